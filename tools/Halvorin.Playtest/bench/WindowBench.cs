/*
 * Runs the window's measurements in a fixed order on one shared playthrough: title, busy levels,
 * remaining scenes, then repeated scene changes. Play.Advance decides how a step is shown; Measure
 * replaces it for the length of a level and then puts the rig's ShowStep back. DrawingMeter times
 * uncapped frames, while CappedRun counts frames at the game's normal pace. The peak of memory is
 * read last, so that it covers everything before it.
 */
using System.Diagnostics;
using Halvorin.Desktop.Windowing;
using Halvorin.Playtest.Players;

namespace Halvorin.Playtest.Bench;

/// <summary>All that takes a window to measure: frame rates, hitches, scene changes and memory.</summary>
sealed class WindowBench(WindowRig rig, Scorecard card)
{
    const int CappedSeconds = 10, SceneChanges = 100, StepsInEachScene = 20;

    /// <summary>By then a level's counters are full.</summary>
    const int RushSeconds = 45;

    const double Megabyte = 1 << 20;

    static readonly IReadOnlyList<string> Tour =
    [
        SceneName.VenueLevels, SceneName.VenueStore, SceneName.VenueLevel, SceneName.MainMenu,
        SceneName.Hub, SceneName.MainStore, SceneName.RestaurantLevel,
    ];

    Playthrough Play => rig.Play;

    public void Run()
    {
        MeasureTitle();
        foreach (BusyLevel level in BusyLevel.All) Measure(level);
        MeasureMenus();
        MeasureSceneChanges();

        using var process = Process.GetCurrentProcess();
        card.AtMost(400, "peak memory", process.PeakWorkingSet64 / Megabyte, "MB");
    }

    void MeasureTitle()
    {
        Play.Keys.SetInt(Key.PrivacyPolicy, 1);
        Play.WaitForScene(SceneName.MainMenu);
        while (!rig.Window.Renderer.Gallery.IsSettled || !rig.Sounds.IsReady) Play.Step();

        // Pictures and sounds are ready by now, so their loading does not weigh on the frame rate.
        var capped = new CappedRun(rig.Loop);
        while (!capped.IsOver) capped.Frame();
        capped.Report(card, "title");
    }

    void Measure(BusyLevel level)
    {
        level.Enter(Play);
        var drawing = new DrawingMeter(rig);
        var capped = new CappedRun(rig.Loop);
        long rush = Play.Game.Steps + Stage.StepsIn(RushSeconds);
        // The level runs uncapped for its first 45 seconds, then capped for 10, then uncapped
        // again until it is won.
        Play.Advance = () =>
        {
            if (Play.Game.Steps < rush || capped.IsOver) drawing.ShowStep();
            else capped.Frame();
        };

        // These counters run for the whole life of the rig or process, so they are read after
        // Enter and the level is charged with the difference.
        var (collections, rasters, clips) = (GC.CollectionCount(2), rig.Workshop.RastersOnGameThread, rig.Sounds.Clips.Count);
        int writes = rig.Folder.WritesOnGameThread;
        level.Win(Play);
        collections = GC.CollectionCount(2) - collections;
        // Without this, later steps would still go to this level's meters.
        Play.Advance = rig.ShowStep;

        capped.Report(card, level.Name);
        drawing.Report(card, level.Name);
        card.Note($"{level.Name}: longest frame", drawing.LongestFrame, "ms");
        card.AtMost(0, $"{level.Name}: full collections", collections);
        card.AtMost(0, $"{level.Name}: rasterised on the game thread", rig.Workshop.RastersOnGameThread - rasters, "pictures");
        card.AtMost(0, $"{level.Name}: synthesised on any thread", rig.Sounds.Clips.Count - clips, "sounds");
        card.AtMost(0, $"{level.Name}: written on the game thread", rig.Folder.WritesOnGameThread - writes, "files");
        card.Note($"{level.Name}: memory", Environment.WorkingSet / Megabyte, "MB");
    }

    /// <summary>It also warms every scene for the changes that follow.</summary>
    void MeasureMenus()
    {
        // The busy levels' scenes have been measured already.
        foreach (string scene in Tour.Except(BusyLevel.All.Select(level => level.Scene)))
        {
            Play.Game.LoadScene(scene);
            var drawing = new DrawingMeter(rig);
            // Exactly one full stretch, which is what Report needs.
            for (int i = 0; i < DrawingMeter.StretchFrames; i++) drawing.ShowStep();
            drawing.Report(card, scene);
        }
    }

    void MeasureSceneChanges()
    {
        double slowest = 0;
        List<double> memory = [];
        for (int i = 0; i < SceneChanges; i++)
        {
            // The time covers both the loading and the first step with its picture up; the 20
            // steps that follow are left out.
            long start = Stopwatch.GetTimestamp();
            Play.Game.LoadScene(Tour[i % Tour.Count]);
            Play.Step();
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Play.Step(StepsInEachScene);
            memory.Add(Environment.WorkingSet / Megabyte);
        }

        card.AtMost(100, $"slowest of {SceneChanges} scene changes", slowest, "ms");
        // Memory differs from scene to scene, so the peaks of the two halves of 50 changes are
        // compared: 310 MB and then 315 MB is a growth of 5. The result is negative if memory
        // shrank.
        double growth = memory[(SceneChanges / 2)..].Max() - memory[..(SceneChanges / 2)].Max();
        card.AtMost(8, "growth of memory from their first half to their second", growth, "MB");
    }

    /// <summary>Some seconds at the pace of real play.</summary>
    sealed class CappedRun(GameLoop loop)
    {
        readonly StepClock clock = new();
        readonly Stopwatch time = new();
        long frames;

        public bool IsOver => time.Elapsed.TotalSeconds >= CappedSeconds;

        public void Frame()
        {
            long before = loop.FramesShown;
            // Starting a running stopwatch does nothing, so time counts from the first frame and
            // not from construction, which in a level comes 45 seconds earlier.
            time.Start();
            loop.FrameWhenDue(clock);
            // A call may show no picture when none is due, so the loop's own count is used.
            frames += loop.FramesShown - before;
            // The clock must stop here, or the rest of the level would lower the rate before
            // Report is called.
            if (IsOver) time.Stop();
        }

        public void Report(Scorecard card, string screen) =>
            card.AtLeast(
                Stage.StepsPerSecond, $"{screen}: capped frame rate", Math.Round(frames / time.Elapsed.TotalSeconds), "fps");
    }
}
