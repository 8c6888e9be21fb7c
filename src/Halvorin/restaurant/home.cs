/*
 * Keeps the hub's open page and its tutorial stage, and moves both as buttons, the back key and
 * timed routines ask. Levels and the store steer it through shared state: Update polls
 * lastModeLoaded and is_active_menu, then opens the page asked for or goes home. Going back,
 * opening the store and entering the list in the tutorial all wait first, then check the state
 * again, since the player can act meanwhile.
 */
using Halvorin.Ads;
using Halvorin.Common;

namespace Halvorin.Restaurant;

/// <summary>The three halls' pages have the halls' mode numbers.</summary>
public enum HubPage { Home, Levels, Grill, Bar, Exit }

/// <summary>How far the hub's first-play tutorial has come, in order.</summary>
public enum HubLesson { Welcome, Spotlight, Chef, Speech, Entering, List, FirstLevel }

/// <summary>The hub: the ship's promenade, its pages, and the tutorial that leads a new player to the first level.</summary>
/// <param name="effects">The effects source of the hub's own sound object.</param>
/// <param name="music">The music source of the same.</param>
public sealed partial class home(levelController list, AudioSource effects, AudioSource music) : Behaviour
{
    public HubPage Page { get; private set; }

    public HubLesson Lesson { get; private set; }

    /// <summary>
    /// loadLevels clears this flag when level 1 is won.
    /// </summary>
    public bool IsTutorialActive => Game.Restaurant.IsTutorialPending;

    public int TotalStars => manager.mode1_star + manager.mode2_star + manager.mode3_star;

    bool IsInHall => Page is not (HubPage.Home or HubPage.Exit);

    public void mode1_btn()
    {
        if (IsTutorialActive)
        {
            // A second tap while the page is opening would start the routine twice.
            if (Lesson == HubLesson.Entering) return;
            // A tap during the welcome sequence would otherwise be undone when startTut went on to
            // set Chef or Speech.
            StopRoutine(nameof(startTut));
            StartRoutine(mode1_btn_tut_anim());
            return;
        }

        Game.Ads.UnHide_Ads();
        Sound.Play_btnSound();
        Page = HubPage.Levels;
        list.ScrollToNewestLevel();
    }

    /// <summary>The back button of a hall's page.</summary>
    public void backBtn()
    {
        Game.Ads.Hide_Ads();
        StartRoutine(backBtn_anim());
    }

    /// <summary>The home page's back button.</summary>
    public void title_btn()
    {
        Sound.Play_btnSound();
        Stage.LoadScene(SceneName.MainMenu);
    }

    public void store_btn() => StartRoutine(storeBtn_anim());

    /// <summary>Moves the tutorial on from its welcome.</summary>
    public void home_pgTut_enterBtn()
    {
        if (Lesson == HubLesson.Welcome) StartRoutine(startTut());
    }

    /// <summary>
    /// From Exit this goes home, so a second press closes the exit prompt. The level list ignores
    /// the key while a level loads or the tutorial runs.
    /// </summary>
    public void OnBackKey()
    {
        if (Page == HubPage.Home) (Page, Game.Flags.is_show_prompt) = (HubPage.Exit, true);
        else if (Page != HubPage.Levels || (!list.IsLoading && !IsTutorialActive)) ReturnHome();
    }

    protected override void Awake()
    {
        Keys.SetDefaults(1, RestaurantKey.TutorialActive, "isMode2_TutorialActive");
        music.Mute = !Game.Flags.isBGSound;
        effects.Mute = !Game.Flags.isSound;
    }

    /// <summary>
    /// Puts back what a level may have changed; its pause prompt, for one, sets the listener volume
    /// to 0.
    /// </summary>
    protected internal override void Start()
    {
        (Stage.TimeScale, Stage.Listener.Volume, Sound.Music.Enabled) = (1, 1, false);
        Stage.Services.Device.NeverSleep();
        Stage.Services.Host.hideSplashView();
        Stage.Services.Host.setAdLayout(0, 0);
        Game.Ads.Hide_Ads();
        StartRoutine(home_pg_lighting_anim());
    }

    protected internal override void Update()
    {
        if (Game.Flags.is_active_menu) ReturnHome();
        // Only 1 to 3 name a page to reopen; 0 means no request. A level's next button stores 1,
        // which opens Levels.
        if ((HubPage)Game.Restaurant.lastModeLoaded is > HubPage.Home and < HubPage.Exit and var page) Reopen(page);
    }

    /// <summary>
    /// Zeroing lastModeLoaded makes the request count once; otherwise Update would force the page
    /// open again on the next frame.
    /// </summary>
    void Reopen(HubPage page)
    {
        (Game.Restaurant.lastModeLoaded, Page, Lesson) = (0, page, HubLesson.FirstLevel);
        if (Game.Restaurant.currentLevel > 0) list.ScrollTo(Game.Restaurant.currentLevel);
    }

    void ReturnHome()
    {
        (Game.Flags.is_show_prompt, Game.Flags.is_active_menu) = (false, false);
        Game.Ads.Hide_Ads();
        ShowHomePage();
    }

    void ShowHomePage()
    {
        // Left running, the routine would open the level list over the home page.
        StopRoutine(nameof(mode1_btn_tut_anim));
        Page = HubPage.Home;
        // Rewinds Entering, List and FirstLevel to Speech, so that the hall can be entered again.
        // Left at Entering, mode1_btn would ignore further taps.
        if (Lesson > HubLesson.Speech) Lesson = HubLesson.Speech;
    }

    IEnumerable<Wait> backBtn_anim()
    {
        yield return Wait.Seconds(0.2f);
        // A level chosen during the wait wins over the back button.
        if (!list.IsLoading) ShowHomePage();
    }

    IEnumerable<Wait> storeBtn_anim()
    {
        yield return Wait.Seconds(0.35f);
        if (list.IsLoading || Page == HubPage.Exit) yield break;
        // Remembered so that Update reopens this hall's page when the hub is next shown.
        if (IsInHall) Game.Restaurant.lastModeLoaded = (int)Page;
        Stage.LoadScene(SceneName.MainStore);
    }

    IEnumerable<Wait> startTut()
    {
        yield return Wait.Frame;
        Lesson = HubLesson.Spotlight;
        yield return Wait.Seconds(0.5f);
        Lesson = HubLesson.Chef;
        yield return Wait.Seconds(0.2f);
        Lesson = HubLesson.Speech;
    }

    IEnumerable<Wait> mode1_btn_tut_anim()
    {
        Lesson = HubLesson.Entering;
        yield return Wait.Seconds(0.3f);
        // Lesson stays at Entering here until ReturnHome rewinds it.
        if (Page == HubPage.Exit) yield break;
        (Page, Lesson) = (HubPage.Levels, HubLesson.List);
        yield return Wait.Seconds(0.2f);
        Lesson = HubLesson.FirstLevel;
    }
}
