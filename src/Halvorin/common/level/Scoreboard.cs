namespace Halvorin.Common;

/// <summary>Reveals a win on the level-complete prompt, piece by piece. It saves nothing.</summary>
public sealed class Scoreboard(LevelState level) : Behaviour
{
    /// <summary>The lit stars, in the order in which they land.</summary>
    public required IReadOnlyList<SceneObject> Stars { get; init; }

    /// <summary>The boxes that hold the figures.</summary>
    public required IReadOnlyList<SceneObject> Boxes { get; init; }

    public required SceneObject Coins { get; init; }
    public required SceneObject Bonus { get; init; }
    public required IReadOnlyList<SceneObject> CustomerCounts { get; init; }

    /// <summary>The buttons come up in these groups, one after another.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> Buttons { get; init; }

    /// <summary>The first star and the earnings make no sound, because a fanfare has only just begun.</summary>
    public required bool OpensQuietly { get; init; }

    public IEnumerable<Wait> Present(int stars) =>
        LandStars(stars).Concat(CountEarnings()).Concat(CountBonus()).Concat(Conclude());

    static void Show(IEnumerable<SceneObject> things)
    {
        foreach (SceneObject thing in things) thing.Show();
    }

    /// <summary>Runs a figure up to its total: a step and one more in every frame.</summary>
    static IEnumerable<Wait> CountUp(SceneObject figure, int total, int step, Action<int>? rose = null)
    {
        figure.Label.Show(0);
        figure.Show();
        for (int value = 0, shown = 0; value <= total; value += step + 1)
        {
            yield return Wait.Frame;
            int next = value + step + 1 > total ? total : value + step;
            figure.Label.Show(next);
            rose?.Invoke(next - shown);
            shown = next;
        }
    }

    IEnumerable<Wait> LandStars(int stars)
    {
        yield return Wait.Seconds(0.5f);
        for (int star = 1; star <= stars; star++)
        {
            if (star > 1 || !OpensQuietly) Sound.PlayStar();
            Stars[star - 1].Show();
            yield return Wait.Seconds(star < stars ? 0.2f : 0.5f);
        }
    }

    IEnumerable<Wait> CountEarnings()
    {
        Show(Boxes);
        yield return Wait.Seconds(0.2f);

        if (!OpensQuietly) Sound.PlaycoinIncrease();
        int cash = level.currentCashAmount;
        foreach (Wait wait in CountUp(Coins, cash, cash switch { <= 400 => 10, <= 1000 => 50, _ => 100 })) yield return wait;
        yield return Wait.Seconds(0.5f);
    }

    IEnumerable<Wait> CountBonus()
    {
        int bonus = level.bonus_amount, step = bonus switch { <= 10 => 1, <= 200 => 5, _ => 10 };
        foreach (Wait wait in CountUp(Bonus, bonus, step, rise => level.TotalCashCounted += rise)) yield return wait;
        yield return Wait.Seconds(0.2f);
    }

    IEnumerable<Wait> Conclude()
    {
        Show(CustomerCounts);
        foreach (IReadOnlyList<SceneObject> group in Buttons)
        {
            Show(group);
            yield return Wait.Seconds(0.1f);
        }
    }
}
