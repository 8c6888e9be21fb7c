namespace Halvorin.Playtest.Players;

/// <summary>Finds its way between the menus, the level lists and the stores, by pointer alone.</summary>
public sealed class Navigator(Playthrough play)
{
    /// <summary>Whether the level's button is on the list in view, whole.</summary>
    public bool IsInView(int level)
    {
        Rect card = Card(level).TouchBounds.Transform(play.Game.ToScreen(Space.Widgets));
        return card.X >= 0 && card.Max.X <= Screen.Width;
    }

    /// <summary>The level's button on whichever list is showing.</summary>
    public SceneObject Card(int level) => play[$"Scroll View/Grid/{level}"];

    /// <summary>From an empty save's first screen, past the privacy gate, to the venue levels.</summary>
    public void ComeAboard()
    {
        play.Wait(1);
        play.Tap("accept_btn");
        TitleToVenueList();
    }

    public void TitleToVenueList()
    {
        TapWhenFree("play_btn");
        Arrive(SceneName.VenueLevels);
    }

    /// <summary>From the hub's home page to its level list, through the tutorial if that is pending.</summary>
    public void HubToList()
    {
        if (play.Sees("mode1_panel")) return;
        if (play.Sees("home1_tut"))
        {
            TapWhenFree("enter_btn");
            play.WaitFor("home_tut/chef/prompt");
        }
        TapWhenFree("mode1");
        play.WaitFor("mode1_panel");
    }

    /// <summary>From the end or the pause prompt of a venue level to the main restaurant's list.</summary>
    public void LevelToHubList()
    {
        LeaveLevelBy("hub_btn");
        HubToList();
    }

    /// <summary>Lets the level's end play out, closes the advert and the rate prompt, and presses one of its buttons.</summary>
    public void LeaveLevelBy(string button)
    {
        play.WaitFor(button);
        play.Wait(1);
        AdWatcher.Dismiss(play);
        if (play.Sees("rate_No_btn")) play.Tap("rate_No_btn");
        play.WaitUntil(() => play.CanPress(play[button]));
        play.Click(button);
        AwaitNextScene();
        play.Wait(Playthrough.TapSeconds);
    }

    public void AwaitNextScene()
    {
        SceneObject scene = play.Game.Scenery;
        play.WaitUntil(() => scene.IsDestroyed);
    }

    /// <summary>From either list, or from the hub's home page.</summary>
    public void BackToTitle()
    {
        if (play.Sees("Window Panel")) TapWhenFree("back_btn");
        if (play.Game.SceneName != SceneName.MainMenu) TapWhenFree("title_btn");
        Arrive(SceneName.MainMenu);
    }

    /// <summary>Scrolls the list, if it must, by a press on the scroll bar as far along as the level is.</summary>
    public void BringIntoView(int level)
    {
        if (IsInView(level)) return;

        SceneObject bar = play["Window Panel/Scroll Bar"];
        int levels = play["Scroll View/Grid"].Children.Count(child => int.TryParse(child.Name, out _));
        float travel = (bar.Size!.Value.X - bar.Children[0].Size!.Value.X) * Ui.PixelsPerUnit;
        play.Click(play.PixelOf(bar) + new Vector2(travel * ((level - 1f) / (levels - 1) - 0.5f), 0));
        play.Wait(Playthrough.TapSeconds);
    }

    /// <summary>Presses a level's button, and tells whether the level is loading; if not, its gate has refused it.</summary>
    public bool TapLevel(int level)
    {
        BringIntoView(level);
        play.Tap(Card(level));
        return play.Sees("Loading_animation_pg");
    }

    /// <summary>Presses a level's button and waits for the level; throws when its gate refuses it.</summary>
    public void StartLevel(int level)
    {
        string scene = play.Game.SceneName == SceneName.VenueLevels ? SceneName.VenueLevel : SceneName.RestaurantLevel;
        if (!TapLevel(level))
            throw new InvalidOperationException($"Level {level} was refused: {play.TextOf("prompt_parent/prompt")}");
        play.WaitForScene(scene);
    }

    /// <summary>Into the store's scene, from either list or from the hub's home page.</summary>
    public void OpenStore()
    {
        string scene = play.Game.SceneName == SceneName.VenueLevels ? SceneName.VenueStore : SceneName.MainStore;
        TapWhenFree(play.Sees("Window Panel") ? "store_btn" : "store");
        Arrive(scene);
    }

    /// <summary>Follows a refused level's hint: to the venue store's scene, or to the hub's store panel.</summary>
    public void FollowStoreHint() => TapWhenFree("hint_store_btn");

    /// <summary>Out of a store's scene or the hub's store panel, to where it was opened from.</summary>
    public void LeaveStore()
    {
        TapWhenFree("backBtn");
        play.WaitUntil(() => !play.Sees("backBtn"));
        play.Wait(Playthrough.TapSeconds);
    }

    void TapWhenFree(string path)
    {
        play.WaitUntil(() => play.Game.Find(path) is { } button && play.CanPress(button), what: path);
        play.Tap(path);
    }

    void Arrive(string scene)
    {
        play.WaitForScene(scene);
        play.Wait(Playthrough.TapSeconds);
    }
}
