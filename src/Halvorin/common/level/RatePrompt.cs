namespace Halvorin.Common;

/// <summary>Asks for a rating after five counted levels, then after every ten, until the player agrees.</summary>
public sealed class RatePrompt(SceneObject prompt) : Behaviour
{
    const int FirstMark = 5, LaterMark = 10;

    public void Consider() => StartRoutine(rateUs_routine());

    public void rate_Yes_btn()
    {
        Game.OpenStorePage();
        prompt.Hide();
        manager.isRateus = true;
    }

    public void rate_No_btn()
    {
        Sound.Play_btnSound();
        prompt.Dismiss();
    }

    IEnumerable<Wait> rateUs_routine()
    {
        yield return Wait.Frame;
        if (manager.isRateus || manager.rateUs_counting < (manager.is_rate10 ? LaterMark : FirstMark)) yield break;

        manager.is_rate10 = true;
        manager.rateUs_counting = 0;
        prompt.Show();
    }
}
