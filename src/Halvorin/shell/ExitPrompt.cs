using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.Shell;

/// <summary>Shows its page over any scene for as long as <see cref="RunFlags.is_show_prompt"/> is set.</summary>
public sealed class ExitPrompt(SceneObject page) : Behaviour
{
    const int SecondFaceFrom = 30, LastCount = 51;

    bool isOpen;
    int faceCount;

    /// <summary>Which of its two faces the more-games button wears now.</summary>
    public bool ShowsSecondFace { get; private set; }

    public void Quit() => Stage.Services.Device.Quit();

    public void Rate() => Game.OpenStorePage();

    public void MoreGames() => Game.OpenDeveloperPage();

    public void Back()
    {
        Game.Ads.UnHide_Ads();
        Game.Flags.is_show_prompt = false;
        Game.Flags.is_active_menu = true;
    }

    protected internal override void Update()
    {
        if (isOpen != Game.Flags.is_show_prompt) SetOpen(!isOpen);
        if (!isOpen) return;

        ShowsSecondFace = faceCount >= SecondFaceFrom;
        faceCount = faceCount % LastCount + 1;
    }

    void SetOpen(bool open)
    {
        isOpen = open;

        // A page that is fading out takes no more input, so a quick second click can't quit the game.
        page.SetTouchable(open);
        page.Get<BackKey>().Enabled = open;
        if (open)
        {
            StopRoutine(nameof(FadeOut));
            page.Replay();
            Sound.PlaypromptCome();
        }
        else StartRoutine(FadeOut());
    }

    IEnumerable<Wait> FadeOut()
    {
        Sound.PlaypromptExit();
        page.Animator.Play(Clips.FadeOut);
        yield return Wait.RealSeconds(Clips.FadeOut.Seconds);
        page.Hide();
    }
}
