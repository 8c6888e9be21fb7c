using Halvorin.Common;

namespace Halvorin.Stores;

/// <summary>One row of a card: what the next step does, the marks of the steps so far, and the button with its price.</summary>
/// <param name="describe">The row's text for each value of the ladder's key.</param>
public sealed class LadderView(Ladder ladder, Func<int, string> describe) : Component
{
    static readonly Sprite ForBuying = "kit/button_green", ForUpgrading = "kit/button_teal", OutOfReach = "kit/button_grey";
    static readonly Sprite Coin = "icons/coin", Padlock = "icons/lock";

    int? described;

    public required Label Description { get; init; }
    public required SceneObject Button { get; init; }
    public required SceneObject PriceIcon { get; init; }
    public required Label Price { get; init; }

    /// <summary>Takes the button's place at the top of the ladder.</summary>
    public required SceneObject Done { get; init; }

    /// <summary>One mark for each unit that can be owned, or for each upgrade.</summary>
    public required IReadOnlyList<SceneObject> Fills { get; init; }

    /// <summary>Where the button stands on its card.</summary>
    public Vector2 ButtonPlace => Object.Position + Button.Position;

    public void Render(KeyValueStore keys, int levelsUnlocked)
    {
        int value = keys.GetInt(ladder.Key);
        if (described != value) (described, Description.Text) = (value, describe(value));
        for (int i = 0; i < Fills.Count; i++)
            Fills[i].Active = ladder.Kind == LadderKind.Time ? value <= ladder.Steps[i].To : value > i;

        Step? next = ladder.Next(keys);
        Button.Active = next is not null;
        Done.Active = next is null;
        if (next is null) return;

        bool isAffordable = keys.GetInt(Key.TotalCash) >= next.Price, isOnSale = levelsUnlocked >= next.NeedsLevels;
        Button.Sprite = !isAffordable || !isOnSale ? OutOfReach : ladder.IsUpgrade ? ForUpgrading : ForBuying;
        PriceIcon.Sprite = isOnSale ? Coin : Padlock;
        Price.Show(next.Price);
    }
}
