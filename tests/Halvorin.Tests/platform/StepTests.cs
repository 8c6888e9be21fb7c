/*
 * Pins down what happens in one step of a stage and in what order, for objects, routines, clips
 * and tweens, and how time counts in steps. Probes write the events they are told to watch into
 * the stage's diary, and the tests compare that text as a whole, so order and repeats matter as
 * much as content. The last test compares two complete games instead.
 */
namespace Halvorin.Tests.Platform;

public class StepTests
{
    readonly BareStage stage = new();

    [Fact]
    public void A_step_takes_its_phases_in_order()
    {
        var probe = new Probe("press", "update", "late", "animate", "destroy");
        var first = new SceneObject("a") { TouchArea = new(1, 1), Components = [probe] };
        stage.Open(first);
        stage.ReadDiary();

        // Called before the step, yet the object still goes through its phases, because
        // destruction is carried out at the end.
        first.Destroy();
        Tween.Run(first, 1, _ => stage.Diary.Add("tween"));
        probe.Run("routine", Wait.Frame);
        stage.Input.Press(Screen.Bounds.Centre);
        // The newcomer is woken and started at the beginning of the step, ahead of the input, and
        // so has its first update in the same step.
        stage.Scenery.Add(new SceneObject("b").With(new Probe("awake", "start", "update")));
        stage.Step();

        Assert.Equal(
            "b awake, b start, a press, a update, b update, a late, routine, a animate, tween, a destroy", stage.ReadDiary());
        Assert.Null(stage.Find("a"));
    }

    [Fact]
    public void A_load_clears_all_but_the_survivors_then_wakes_everything_before_anything_starts()
    {
        SceneObject survivor = Watched("survivor"), late = Watched("late").Hidden();
        stage.Open(Watched("old"), survivor);
        // Keeps the object through the next load: it is neither disabled nor woken again, and the
        // routine begun below goes on.
        survivor.KeepAcrossScenes();
        survivor.Get<Probe>().Run("survivor's routine", Wait.Frame);
        stage.ReadDiary();

        stage.Open(Watched("a"), late, Watched("b"));
        Assert.Equal("old disable, old destroy, a awake, b awake, a start, b start, survivor's routine", stage.ReadDiary());
        Assert.Null(stage.Find("late"));

        // Showing wakes a hidden object at once, but its start waits for the next step.
        late.Show();
        Assert.Equal("late awake", stage.ReadDiary());
        stage.Step();
        Assert.Equal("late start", stage.ReadDiary());

        static SceneObject Watched(string name) => new SceneObject(name).With(new Probe("awake", "start", "disable", "destroy"));
    }

    /// <summary>
    /// A second has 60 steps, so 0.1 is 6 steps and 0.11, which would be 6.6, takes 7. A wait of 0
    /// still takes one. A thousand waits of 0.1 take exactly 6000, which adding up float seconds
    /// could miss.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, 6)]
    [InlineData(0.1f, 1000, 6000)]
    [InlineData(0.3f, 1, 18)]
    [InlineData(0.11f, 1, 7)]
    [InlineData(0, 1, 1)]
    public void Waits_are_whole_steps_and_never_drift(float seconds, int times, int steps)
    {
        OpenProbe().Run("done", [.. Enumerable.Repeat(Wait.Seconds(seconds), times)]);

        stage.Step(steps - 1);
        Assert.Empty(stage.Diary);
        stage.Step();
        Assert.Equal("done", stage.ReadDiary());
    }

    [Fact]
    public void Routines_run_oldest_first_and_one_stopped_by_name_in_the_same_step_does_not()
    {
        Probe probe = OpenProbe();
        // Started first, so it runs first in the step and stops the others before their turn. The
        // name "burn" also takes "burn(2)" with it, but not "burner".
        probe.Run("stopper", () => probe.Stop("burn"), Wait.Frame);
        probe.Run("oldest", Wait.Frame);
        probe.Run("burn", Wait.Frame);
        probe.Run("burn(2)", Wait.Frame);
        probe.Run("burner", Wait.Frame);
        // With nothing to wait for, the routine finishes before the others have had their first
        // step.
        probe.Run("at once");
        stage.Step(3);

        Assert.Equal("at once, oldest, burner", stage.ReadDiary());
    }

    [Fact]
    public void Hiding_ends_routines_for_good_but_switching_a_component_off_does_not()
    {
        Probe probe = OpenProbe();
        probe.Run("before hiding", Wait.Frame);
        // Hiding the parent is enough to end the child's routine. Showing it again revives neither
        // that one nor the one begun while hidden.
        probe.Object.Parent!.Hide();
        probe.Run("while hidden", Wait.Frame);
        probe.Object.Parent.Show();
        probe.Run("switched off", Wait.Frame);
        probe.Enabled = false;
        stage.Step(3);

        Assert.Equal("switched off", stage.ReadDiary());
    }

    [Fact]
    public void At_time_scale_0_game_time_stands_still_while_frames_and_widgets_go_on()
    {
        var probe = new Probe();
        SceneObject world = new SceneObject("world").With(probe, Announcing("world clip"));
        stage.Open(world, Kit.Root("widget", 0).With(Announcing("widget clip")));
        probe.Run("timed", Wait.Seconds(0.1f));
        probe.Run("frame", Wait.Frame);
        probe.Run("real", Wait.RealSeconds(0.1f));
        // Half a second is 30 steps of game time. None of them pass at time scale 0, so the object
        // outlives the 100 steps and the next 29, and goes in the 30th.
        world.Destroy(0.5f);

        stage.TimeScale = 0;
        stage.Step(100);
        Assert.Equal("frame, real, widget clip", stage.ReadDiary());

        stage.TimeScale = 1;
        stage.Step(29);
        Assert.Equal("timed, world clip", stage.ReadDiary());
        Assert.True(world.Exists());
        stage.Step();
        Assert.False(world.Exists());

        Animator Announcing(string name)
        {
            var animator = new Animator(Clips.PopIn);
            animator.Finished += _ => stage.Diary.Add(name);
            return animator;
        }
    }

    [Fact]
    public void Two_games_side_by_side_with_one_seed_and_one_input_give_one_result()
    {
        Playthrough[] games = [Playthrough.InVenueLevel(12, seed: 7), Playthrough.InVenueLevel(12, seed: 7)];
        var hand = new Random(3);
        for (int move = 0; move < 120; move++)
        {
            // Even moves start and end at the same point, which makes them taps; odd ones are
            // drags. Both games get the same two points.
            Vector2 from = Somewhere(), to = move % 2 == 0 ? from : Somewhere();
            foreach (Playthrough play in games) play.Drag(from, to);

            Assert.Equal(new Tracing(games[0].Game).Sprites, new Tracing(games[1].Game).Sprites);
        }
        // Equal next numbers show that the two generators are still in step, which one extra draw
        // in either game would upset.
        Assert.Equal(games[0].Game.Random.Next(), games[1].Game.Random.Next());
        Assert.Equal(games[0].Game.manager.totalCash, games[1].Game.manager.totalCash);

        Vector2 Somewhere() => new(hand.Next(Screen.Width), hand.Next(100, Screen.Height));
    }

    Probe OpenProbe()
    {
        var probe = new Probe();
        stage.Open(new SceneObject("thing").With(probe));
        return probe;
    }
}
