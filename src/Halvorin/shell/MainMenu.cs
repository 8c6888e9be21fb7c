using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.Shell;

/// <summary>The title menu. It sits on the root of the menu's buttons.</summary>
/// <param name="Uiroot">The privacy page.</param>
/// <param name="seascape">The picture behind the menu. Its title, liner and route have <see cref="Intro"/> clips.</param>
public sealed class MainMenu(SceneObject Uiroot, SceneObject seascape) : Behaviour
{
    /// <summary>The parameter whose clip plays once in a run, and leads into the idle loop.</summary>
    public const string Intro = "intro";

    public void OnPlayClick()
    {
        Sound.Play_btnSound();
        Stage.LoadScene(SceneName.Blank);
    }

    public void OnSoundClick() => SoundSwitch.Toggle(Game);

    public void OnPrivacyPolicyClick()
    {
        Game.Ads.Hide_Ads();
        Uiroot.Show();
        Object.Hide();
    }

    public void OnLeaderBoardClick()
    {
        Sound.Play_btnSound();
        if (Game.GameServices is { IsSignedIn: true } services) services.ShowLeaderboard(Stage.Services.Settings.LeaderboardId);
        else Game.Ads.Login();
    }

    public void OnShareClick()
    {
        Sound.Play_btnSound();
        Stage.Services.Host.ShareOption($" check it out 'HALVORIN' -{Stage.Services.Settings.StorePageAddress}");
    }

    /// <summary>Starts a rewarded video.</summary>
    public void WV_btn() => Game.VideoAds.onVideoAddCalling();

    /// <summary>Puts the title lettering into its idle loop, however far its intro has come.</summary>
    public void OnTitleComplete() => seascape["title"].Get<OnTitleComplete>().OnTitleCompleteanim();

    public void OnBackKey()
    {
        Game.Ads.Hide_Ads();
        Game.Flags.is_show_prompt = true;
    }

    protected internal override void Start()
    {
        Stage.TimeScale = 1;
        Sound.MusicPicker.Request(MusicSide.Menu);
        SoundSwitch.ResumeMenuSound(Game);

        if (!Game.Flags.loadanimation) PlayIntro();
        Sound.Play_cruisesound();
        Sound.play_titlesound();
        Game.Ads.UnHide_Ads();
    }

    void PlayIntro()
    {
        Game.Flags.loadanimation = true;
        foreach (Animator animator in seascape.Tree().SelectMany(thing => thing.Components.OfType<Animator>()))
        {
            if (animator.When.ContainsKey(Intro)) animator.SetBool(Intro, true);
        }
    }
}
