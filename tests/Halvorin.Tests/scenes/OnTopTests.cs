/*
 * Checks what is drawn over what when prompts, notices, adverts, chefs and confetti come up
 * together. Most tests take the Pile of a Tracing, a list of the drawn pieces from the bottom to
 * the top with their boxes on the screen, in which a piece without a sprite is lettering.
 * Something is hidden when a later piece overlaps an earlier one. The helpers at the end turn the
 * pile into a short text about the chefs, cut off what lies under a full shade, or check a notice.
 * The remaining tests follow prompts through a level and watch when they show.
 */
using Halvorin.Ads;
using Halvorin.Playtest.Players;
using Halvorin.RestaurantKitchen;
using Halvorin.Tests.Platform;
using static Halvorin.Tests.Ads.AdPlay;

namespace Halvorin.Tests.Scenes;

/// <summary>Whatever comes up over whatever else, one thing is on top and nothing hides what matters.</summary>
public class OnTopTests
{
    /// <summary>
    /// The ids of the sprites that count as confetti.
    /// </summary>
    static readonly string[] Confetti = ["confetti_a", "confetti_b", "confetti_c"];

    [Fact]
    public void Of_two_prompts_with_a_chef_the_upper_ones_alone_is_in_sight_and_the_other_comes_back_after()
    {
        Playthrough play = Playthrough.AtRestaurantLevelStart(1, game => game.Restaurant.IsTutorialPending = true);
        new Pupil(play).FollowUntil("tut_cooking");
        play.Wait(1);
        // The text lists all the chefs drawn, so a second one in sight would add its own entry and
        // fail the comparison.
        Assert.Equal("chef right, 1 speech", Chefs(play));
        play.Tap("pause_btn");
        play.Wait(1);
        // The pause prompt has its chef on the left, so the side tells which of the two prompts is
        // showing its own.
        Assert.Equal("chef left, 1 speech", Chefs(play));
        play.Tap("resume_btn");
        play.Wait(1);
        Assert.Equal("chef right, 1 speech", Chefs(play));

        play = Playthrough.InVenueLevel(12);
        play.Wait(1);
        play.Tap("pause_btn");
        play.Tap("WV_btn");
        play.WaitFor(Payout);
        play.Wait(1);
        // The payout's chef has no speech box, so a count of 0 also shows that the words of the
        // pause prompt beneath are hidden.
        Assert.Equal("chef_cheer left, 0 speech", Chefs(play));
        AdWatcher.Dismiss(play);
        // The next video fails after 60 steps, which brings up the apology instead of the payout.
        play.Outside.AdAnswers = (_, _) => new(Succeeds: false, Steps: 60);
        play.Tap("WV_btn");
        play.WaitFor("SorryPrompt");
        play.Wait(1);
        Assert.Equal("chef_sad left, 0 speech", Chefs(play));
        AdWatcher.Dismiss(play);
        play.Wait(1);
        // With the apology gone, the pause prompt must get back both its chef and its words.
        Assert.Equal("chef left, 1 speech", Chefs(play));
    }

    [Fact]
    public void A_notice_hides_no_lettering_ribbon_panel_or_button_and_moves_off_a_prompt_that_comes_up_under_it()
    {
        Playthrough play = Playthrough.AtTitle();
        play.Wait(5);
        // Brings up the notice that the checks below are about.
        play.Game.OpenStorePage();
        play.Wait(0.5f);
        AssertInTheClear(play);

        play.Tap("leaderboard_btn");
        play.Wait(1);
        Assert.True(play.Sees("leaderboard"));
        // The leaderboard opened while the notice was up, so the notice must have moved clear of
        // the new panel. The check also fails if the notice has gone.
        AssertInTheClear(play);

        // Gives the first notice time to go, so that the next check is about the one raised by the
        // tap on _txt_rateus.
        play.Wait(5);
        play.Tap("leaderboard/panel/close_btn");
        play.Back();
        play.Wait(1);
        play.Tap("_txt_rateus");
        play.Wait(0.5f);
        AssertInTheClear(play);
    }

    [Theory]
    [InlineData("venue")]
    [InlineData("restaurant")]
    public void No_hint_hides_what_the_chef_points_at_or_anything_in_the_rooms_that_takes_a_press(string half)
    {
        Playthrough play = half == "venue"
            ? Playthrough.InVenueLevel(1, game => game.Venue.IsTutorialPending = true)
            : Playthrough.AtRestaurantLevelStart(1, game => game.Restaurant.IsTutorialPending = true);
        var pupil = new Pupil(play);
        // Each half is followed up to a prompt of its own lesson, and the watch for hidden things
        // begins there.
        pupil.FollowUntil(half == "venue" ? "tut_firstCustomer" : "tut_breadTap");
        SceneObject panel = play["UI Root"]["panel_tut"];
        var tutorial = panel.Get<LevelTutorial>();
        HashSet<string> hiding = [];

        // The condition looks for overlaps before the pupil moves, so each prompt is checked while
        // it is still up. The set gathers the findings of the whole lesson, and a failure names
        // them together.
        play.WaitUntil(() =>
        {
            foreach (SceneObject speech in panel.Tree().Where(thing => thing is { Name: "prompt", IsShown: true }))
            {
                // The size of the speech box is in units of the interface and is turned into
                // pixels, as the boxes of the things are compared on the screen.
                Rect box = Rect.Around(play.PixelOf(speech), speech.Size!.Value * Ui.PixelsPerUnit);
                // What must stay in view is whatever can be touched in the rooms, and the thing
                // the chef points at, which may lie outside them.
                IEnumerable<SceneObject> needed = play.Game.Shown()
                    .Where(thing => thing is { IsTouchable: true, Space: Space.World })
                    .Concat(tutorial.Aim.Thing is { IsShown: true } aim ? [aim] : []);
                foreach (SceneObject thing in needed.Where(thing => box.Overlaps(OnScreen(play, thing))))
                    hiding.Add($"{speech.Parent!.Parent!.Name} over {thing.Name}");
            }
            return !pupil.Follow() && !play.Sees("panel_tut/chef");
        }, limit: 120);

        Assert.Empty(hiding);
    }

    [Fact]
    public void The_chef_in_the_corner_steps_aside_while_something_is_carried_so_that_the_dustbin_shows()
    {
        Playthrough play = Playthrough.AtRestaurantLevelStart(1, game => game.Restaurant.IsTutorialPending = true, seed: 2);
        // The first guest of this seed orders a tea, so the lesson comes to the serving of tea.
        new Pupil(play).FollowUntil("tut_serveTea");
        play.Wait(1);
        Rect bin = OnScreen(play, play["dustBin"]);
        // The chef must cover the dustbin to begin with, or his absence later would prove nothing.
        Assert.True(IsChefOverBin());

        SceneObject tea = play.Game.Scenery.Children.First(thing => thing is { Name: "tea", IsShown: true });
        // The tea is held 160 pixels above the middle of the dustbin, so the chef has to move
        // because of the carrying alone.
        play.Carry(play.PixelOf(tea), bin.Centre - new Vector2(0, 160));
        play.Wait(0.3f);
        Assert.False(IsChefOverBin());

        play.Drop();
        play.Wait(0.5f);
        // Once the tea is let go, the chef has half a second to return to his corner.
        Assert.True(IsChefOverBin());

        // Goes by the sheet and not the picture, so the chef counts in whatever pose he is drawn.
        bool IsChefOverBin() =>
            new Tracing(play.Game).Pile.Any(drawn => drawn.Sprite is { Sheet: "chef" } && drawn.OnScreen.Overlaps(bin));
    }

    /// <summary>
    /// The word about burnt toast comes in the first level once its lesson is over. An advert asked for at the end of the
    /// level before may answer late.
    /// </summary>
    [Theory]
    [InlineData("tut_breadBurn_new")]
    [InlineData(FullScreen)]
    public void What_comes_up_by_itself_while_a_tea_is_carried_waits_until_it_has_been_served(string prompt)
    {
        // The first guest of this seed orders both dishes, so that one lesson teaches them and the rest of the level is free.
        bool isBurning = prompt == "tut_breadBurn_new";
        var play = Playthrough.AtRestaurantLevelStart(1, game => game.Restaurant.IsTutorialPending = isBurning, seed: 3);
        var pupil = new Pupil(play);
        // The pupil finishes the lesson first, as the word about burnt toast waits for its end.
        if (isBurning) play.WaitUntil(() => !pupil.Follow() && play.Game.Restaurant.currentCashAmount > 0);

        play.WaitUntil(() => TeaDrinker(play) is not null, limit: 60);
        Diner guest = TeaDrinker(play)!;
        // Counted before the tea is served, so that the count after the release shows whether the
        // guest really got it.
        int teasOwed = TeasOwed(guest);
        play.Tap("drinks/teaGenerator/tea_place1");
        play.WaitUntil(() => Tea(play) is not null);
        if (isBurning)
        {
            play.WaitUntil(() => play.CanPress(play["bread_basket"]));
            play.Tap("bread_basket");
            // The toast is so near to burning that it does burn during the two seconds for which
            // the tea is held.
            play.WaitUntil(() => play["toaster1"].Get<toaster_functionality>().Scorched > 0.8f);
        }
        else
        {
            // The advert answers 30 steps after it is asked for, by which time the tea is in hand.
            play.Outside.AdAnswers = (_, _) => new(Succeeds: true, Steps: 30);
            play.Game.Ads.fullAd();
        }

        play.Carry(play.PixelOf(Tea(play)!), play.PixelOf(guest.Object));
        play.Wait(2);
        // Makes sure that the cause has come about: the toast is burnt or the advert has been
        // asked for. Without this, the missing prompt in the next check could just mean that
        // nothing was due.
        Assert.True(isBurning ? play["toaster1"].Sprite!.Id.EndsWith("burnt") : play.Asked(AdRequest.Interstitial) != "");
        // Time must run on as well, since a stop without a prompt would leave the player stuck
        // with the tea in hand.
        Assert.Equal((false, 1), (play.Sees(prompt), play.Game.TimeScale));

        play.Drop();
        Assert.Equal(teasOwed - 1, TeasOwed(guest));
        // No step lies between the release and this check, so the prompt comes up with the serving
        // itself.
        Assert.True(play.Sees(prompt));
        play.Wait(1);
        // The burnt toast stops the time scale, while an advert suspends the game, so either
        // counts as standing still.
        Assert.True(play.Sees(prompt) && (play.Game.TimeScale == 0 || play.Game.IsSuspended));

        // Finds the first guest who is waiting and still wants a tea, or null while there is none.
        static Diner? TeaDrinker(Playthrough play) => play.Game.Scenery.Tree().Select(thing => thing.TryGet<Diner>())
            .FirstOrDefault(diner => diner is { Visit: Visit.Waiting } && TeasOwed(diner) > 0);

        // Teas already served keep their place in the order, so only those with a wanted tag are
        // counted.
        static int TeasOwed(Diner diner) => diner.Items.Count(item => item.Name == "tea" && Tags.IsWanted(item.Tag));

        static SceneObject? Tea(Playthrough play) =>
            play.Game.Scenery.Children.FirstOrDefault(thing => thing is { Name: "tea", IsShown: true });
    }

    [Fact]
    public void The_chefs_words_on_the_way_from_the_promenade_to_the_first_level_hide_no_lettering()
    {
        Playthrough play = Playthrough.In(SceneName.Home, game => game.Restaurant.IsTutorialPending = true);
        List<string> hidden = [];
        (string Screen, string? Onward)[] walk = [("welcome", "enter_btn"), ("door", "mode1"), ("list", null)];
        // Each screen is given a second to settle and is then examined. The last has no button to
        // go on with, so the walk ends there.
        foreach (var (screen, onward) in walk)
        {
            play.Wait(1);
            List<(Sprite? Sprite, Rect OnScreen)> pile = new Tracing(play.Game).Pile;
            int first = pile.FindIndex(drawn => drawn.Sprite?.Id == "speech");
            // The speech box is drawn in several pieces, which are joined into one box, while its
            // tail is kept apart. One box around both would also take in the empty space beside
            // the tail.
            Rect[] bubble =
            [
                Spanning(pile[first..].Where(drawn => drawn.Sprite?.Id == "speech")),
                pile.Single(drawn => drawn.Sprite?.Id == "speech_tail").OnScreen,
            ];
            // Only what was drawn before the speech box can be hidden by it. The chef's own words
            // are drawn after it and so are not counted.
            hidden.AddRange(pile[..first]
                .Where(drawn => drawn.Sprite is null && bubble.Any(part => part.Overlaps(drawn.OnScreen)))
                .Select(drawn => $"{screen}: lettering at {drawn.OnScreen.Centre}"));
            if (onward is not null) play.Tap(onward);
        }

        Assert.Empty(hidden);
    }

    [Theory]
    [InlineData("the praise of the venue tutorial")]
    [InlineData("a level's end")]
    [InlineData("the payout of a video")]
    [InlineData("the daily bonus")]
    public void No_confetti_falls_over_words_that_are_to_be_read(string moment)
    {
        Playthrough play = moment switch
        {
            "the praise of the venue tutorial" => AtPraise(),
            "a level's end" => AtLevelEnd(),
            "the payout of a video" => AtPayout(),
            _ => AtDailyBonus(),
        };

        // Confetti moves, so 15 samples over a second and a half are taken instead of one.
        for (int sample = 0; sample < 15; sample++)
        {
            play.Wait(0.1f);
            List<(Sprite? Sprite, Rect OnScreen)> pile = UnshadedPile(play);
            for (int i = 0; i < pile.Count; i++)
            {
                // For each bit of confetti, the lettering drawn before it is searched for an
                // overlap. Lettering drawn later lies on top and stays readable.
                if (pile[i].Sprite is not { } bit || !Confetti.Contains(bit.Id)) continue;
                Assert.DoesNotContain(pile[..i], drawn => drawn.Sprite is null && drawn.OnScreen.Overlaps(pile[i].OnScreen));
            }
        }

        static Playthrough AtPraise()
        {
            Playthrough play = Playthrough.InVenueLevel(1, game => game.Venue.IsTutorialPending = true);
            new Pupil(play).FollowUntil("tut_Greattext");
            return play;
        }

        static Playthrough AtLevelEnd()
        {
            Playthrough play = Playthrough.InVenueLevel(12, outside: new() { Settings = new() { Offline = true } });
            // Takes in twice the target from all the customers, with a bonus on top, so that the
            // level ends as won.
            play.ClearRooms(play.Game.manager.levelTarget * 2, play.Game.manager.totalCustomers, bonus: 85);
            play.WaitFor("levelCompletePrompt");
            return play;
        }

        static Playthrough AtPayout()
        {
            Playthrough play = Playthrough.AtTitle(outside: new() { Settings = CannedWeb.Settings, Web = new CannedWeb() });
            play.Wait(1);
            play.Tap("video_btn");
            play.WaitFor(Payout, limit: 10);
            return play;
        }

        static Playthrough AtDailyBonus()
        {
            Playthrough play = Playthrough.AtTitle();
            // Moves the date on by a day and loads the title again, which makes the daily bonus
            // due.
            play.Outside.Now += TimeSpan.FromDays(1);
            play.Game.ReloadScene();
            play.Wait(1);
            play.Tap("btn2/upper_base");
            return play;
        }
    }

    /// <summary>The chefs drawn, by picture and side of the screen, and how many speech boxes are up.</summary>
    static string Chefs(Playthrough play)
    {
        var drawn = new Tracing(play.Game).Pile;
        // The blink pictures are left out, as they would count a chef a second time.
        IEnumerable<string> chefs = drawn
            .Where(thing => thing.Sprite is { Sheet: "chef" } chef && !chef.Id.EndsWith("blink"))
            .Select(thing => $"{thing.Sprite!.Id} {(thing.OnScreen.Centre.X < Screen.Width / 2 ? "left" : "right")}");
        return $"{string.Join(" + ", chefs)}, {drawn.Count(thing => thing.Sprite?.Id == "speech_tail")} speech";
    }

    /// <summary>What is drawn after the last shade that covers the whole screen: what a player is to read.</summary>
    static List<(Sprite? Sprite, Rect OnScreen)> UnshadedPile(Playthrough play)
    {
        var pile = new Tracing(play.Game).Pile;
        // A shade counts only if it covers the screen entirely. If there is none the index is -1,
        // so the slice below starts at 0 and keeps the whole pile.
        int shade = pile.FindLastIndex(drawn =>
            drawn.Sprite?.Id == "solid" && drawn.OnScreen.Intersect(Screen.Bounds) == Screen.Bounds);
        return pile[(shade + 1)..];
    }

    /// <summary>
    /// Fails if no notice is up, if it overlaps lettering, a logo, a ribbon or a panel drawn before
    /// it, or if it overlaps a button that can be pressed. What lies under a full shade is left out
    /// of the first search.
    /// </summary>
    static void AssertInTheClear(Playthrough play)
    {
        List<(Sprite? Sprite, Rect OnScreen)> pile = UnshadedPile(play);
        int first = pile.FindIndex(drawn => drawn.Sprite?.Id == "notice");
        Assert.True(first >= 0, "No notice is up.");
        // The notice is a stretched picture in several pieces, so the box is taken around them
        // all.
        Rect notice = Spanning(pile[first..].Where(drawn => drawn.Sprite?.Id == "notice"));

        // The pictures that carry meaning. Other pictures, such as scenery, may lie under a
        // notice.
        string[] telling = ["logo", "ribbon", "panel"];
        Assert.DoesNotContain(pile[..first], drawn =>
            (drawn.Sprite is null || telling.Contains(drawn.Sprite.Id)) && drawn.OnScreen.Overlaps(notice));
        // Shades take presses too, but they are no buttons.
        Assert.DoesNotContain(play.Game.Shown(), thing => thing.IsTouchable && play.CanPress(thing)
            && OnScreen(play, thing) is { Width: < Screen.Width / 2 } button && button.Overlaps(notice));
    }

    /// <summary>The box around the pieces of one stretched picture.</summary>
    static Rect Spanning(IEnumerable<(Sprite? Sprite, Rect OnScreen)> pieces) => pieces.Select(piece => piece.OnScreen)
        .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    /// <summary>
    /// Touch bounds are in the thing's own space, world or interface, so they are brought to pixels
    /// before boxes from the two are compared.
    /// </summary>
    static Rect OnScreen(Playthrough play, SceneObject thing) => thing.TouchBounds.Transform(play.Game.ToScreen(thing.Space));
}
