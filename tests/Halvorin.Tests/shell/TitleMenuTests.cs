/*
 * Exercises the title menu: its intro and music, the sound switch, sharing, the privacy page and
 * the exit prompt. The tests share one field, but xUnit builds a new instance of the class for
 * each test, so each begins with a fresh game at the title. ReturnToTitle reloads the scene within
 * the same game, which keeps its flags and sound state, while a second Playthrough given the saved
 * values stands for a later run.
 */
namespace Halvorin.Tests.Shell;

public class TitleMenuTests
{
    readonly Playthrough play = Playthrough.AtTitle(outside: new()
    {
        Settings = new() { StorePageAddress = "https://example.org/game", DeveloperPageAddress = "https://example.org/maker" },
    });

    [Fact]
    public void Play_leads_to_the_venue_levels_and_the_intro_is_not_played_again()
    {
        // The intro clip plays once and gives way to a looping one, so Loops tells which of the
        // two is running.
        Assert.False(play["cruise"].Animator.Playing!.Loops);
        play.Wait(3);
        Assert.True(play["cruise"].Animator.Playing!.Loops && play["title"].Animator.Playing!.Loops);
        play.Click(new Vector2(640, 545));
        play.WaitForScene(SceneName.VenueLevels, limit: 0.1f);

        ReturnToTitle();
        // No time is given for an intro here: one step after the return the looping clips must
        // already be playing.
        Assert.True(play["cruise"].Animator.Playing!.Loops);
        Assert.True(play["title"].Animator.Playing!.Loops);
    }

    [Fact]
    public void The_sound_switch_silences_everything_also_in_the_next_run_until_it_is_pressed_again()
    {
        Assert.Equal([Sounds.Calypso], play.Outside.Audible);
        play.Tap("soundbutton");
        Assert.Empty(play.Outside.Audible);

        // The switch setting must come from the saved values, since nothing else passes from the
        // first run to this one.
        var next = Playthrough.AtTitle(outside: new() { Saved = play.Outside.Saved });
        next.Tap("share_btn");
        Assert.Equal("Sound off", next.TextOf("soundbutton"));
        // Audible and Heard are joined so that neither the music nor the sound of the share button
        // slips through.
        Assert.Empty(next.Outside.Audible.Concat(next.Outside.Heard));
        Assert.False(next.Game.Flags.isSound || next.Game.Flags.isBGSound);

        next.Tap("soundbutton");
        next.Tap("share_btn");
        Assert.Equal([Sounds.Calypso], next.Outside.Audible);
        Assert.Contains(Sounds.btn_sound, next.Outside.Heard);
        Assert.Equal(1, next.Outside.Saved["soundclick"]);
    }

    [Fact]
    public void The_title_has_its_time_and_its_sound_whatever_another_scene_left_behind()
    {
        Game game = play.Game;
        // These lines leave behind a stopped clock, zero volume, a disabled music source, cleared
        // flags and muted channels, and the title must undo them all.
        game.TimeScale = 0;
        game.Listener.Volume = 0;
        game.Sound.Music.Enabled = game.Flags.isSound = game.Flags.isBGSound = false;
        game.Sound.Music.Mute = game.Sound.Effects.Mute = true;

        ReturnToTitle();
        Assert.Equal(1, game.TimeScale);
        Assert.Equal([Sounds.Calypso], play.Outside.Audible);

        // Off and on again: the switch must still bring back both effects and music after the
        // reset.
        play.Tap("soundbutton");
        play.Tap("soundbutton");
        play.Tap("share_btn");
        Assert.Contains(Sounds.btn_sound, play.Outside.Heard);
        Assert.True(game.Flags.isBGSound);
    }

    [Fact]
    public void The_menu_music_keeps_out_of_the_main_restaurant()
    {
        var level = Playthrough.InRestaurantLevel(1);
        // Unmuting first makes sure that the menu music is really absent and not just silenced.
        level.Game.Sound.Music.Mute = false;
        level.Step();

        Assert.DoesNotContain(Sounds.Calypso, level.Outside.Audible);
    }

    [Fact]
    public void Sharing_names_the_game_and_its_store_page()
    {
        play.Tap("share_btn");
        Assert.Equal([" check it out 'HALVORIN' -https://example.org/game"], play.Outside.Shared);
    }

    [Fact]
    public void The_back_press_that_closes_the_privacy_page_does_not_open_the_exit_prompt()
    {
        play.Tap("privacy_btn");
        Assert.False(play.Sees("play_btn"));

        play.Back();
        // The second of waiting would let a prompt opened late by the same back press show itself.
        play.Wait(1);
        Assert.False(play.Sees("Uiroot") || play.Sees("exit_prompt"));
        Assert.True(play.CanPress(play["play_btn"]));
    }

    [Fact]
    public void The_exit_prompt_takes_every_press_and_stays_up_while_its_links_open()
    {
        play.Back();
        Assert.False(play.CanPress(play["play_btn"]) || play.CanPress(play["soundbutton"]));

        play.Tap("_txt_rateus");
        play.Tap("games");
        Assert.Equal(["https://example.org/game", "https://example.org/maker"], play.Outside.Opened);
        Assert.False(play.Outside.HasQuit);

        play.Tap("txt_exit");
        Assert.True(play.Outside.HasQuit);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_exit_prompt_closes_by_key_or_button_and_can_be_reopened_while_it_fades(bool byKey)
    {
        play.Back();
        if (byKey) play.Back();
        else play.Click("txt_back");
        // The flags change at once, and the menu takes presses again without waiting for the fade
        // to end.
        Assert.True(play.Game.Flags is { is_show_prompt: false, is_active_menu: true });
        Assert.True(play.CanPress(play["play_btn"]));

        play.Back();
        // A full second shows that the earlier fade does not go on to hide the reopened prompt.
        play.Wait(1);
        Assert.True(play.CanPress(play["txt_back"]));
    }

    [Fact]
    public void The_more_games_button_keeps_changing_its_face()
    {
        play.Back();
        // The calls run in order, each measuring from the change that ended the one before. The
        // first face lasts 30 steps when the prompt opens and 29 when it comes round again.
        int[] frames = [FramesOf("Download games"), FramesOf("More games"), FramesOf("Download games"), FramesOf("More games")];
        Assert.Equal([30, 22, 29, 22], frames);

        int FramesOf(string face) => Stage.StepsIn(play.WaitUntil(() => play.TextOf("games") != face));
    }

    void ReturnToTitle()
    {
        play.Game.LoadScene(SceneName.MainMenu);
        play.Step();
    }
}
