using System.Diagnostics;
using Halvorin.Common;
using Halvorin.Desktop.Drawing;
using static SDL.SDL3;

namespace Halvorin.Desktop.Windowing;

/// <summary>Runs a game in the window: events, steps, a picture, and round again.</summary>
public sealed class GameLoop
{
    const float NudgePixels = 5;
    const uint MinimisedNapMilliseconds = 50;

    static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(3), IdleUploadBudget = TimeSpan.FromMilliseconds(12);
    static readonly Color VeilColor = Color.Hex(0x12284f);

    readonly GameWindow window;
    readonly Renderer renderer;
    readonly Game game;
    readonly DesktopHost host;
    readonly Controls controls;
    readonly Fading veil = new(seconds: 0.22f);
    readonly Stopwatch time = Stopwatch.StartNew();

    public GameLoop(GameWindow window, Game game, DesktopHost host)
    {
        (this.window, this.game, this.host) = (window, game, host);
        renderer = window.Renderer;
        controls = new(window, game.Input, host);
        game.SceneLoaded += _ =>
        {
            if (host.Splash.Covers) return;
            veil.Start();
            renderer.Gallery.Tidy();
            // Nobody sees the pause here. It gives memory back, and leaves no full collection to fall due during a level.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        };
    }

    public long FramesShown { get; private set; }

    /// <summary>The game stands still while it can't be shown, so that the player misses nothing.</summary>
    bool IsWaitingForArt => renderer.LacksArt || host.Splash.IsOverdue;

    /// <summary>Plays in real time until the game or the player asks to quit.</summary>
    public void Run()
    {
        var clock = new StepClock();
        while (!host.WantsToQuit) FrameWhenDue(clock);
    }

    /// <summary>Waits for the clock's next step, and makes a frame of those that are then due.</summary>
    public void FrameWhenDue(StepClock clock)
    {
        if (window.IsMinimised)
        {
            clock.Pause();
            SDL_Delay(MinimisedNapMilliseconds);
            controls.Poll();
            return;
        }

        SDL_DelayNS((ulong)clock.Wait(time.Elapsed).TotalNanoseconds);
        if (clock.TakeSteps(time.Elapsed) is > 0 and int steps) Frame(steps);
    }

    /// <summary>Takes so many steps and shows the result, without regard to the time.</summary>
    public void Frame(int steps)
    {
        controls.Poll();
        for (; steps > 0 && !IsWaitingForArt && !host.WantsToQuit; steps--) Step();

        window.ShowsHand = game.Input.Hovered is { IsTouchable: true } hovered && hovered.TryGet<Button>() is not null;
        window.FollowSize();
        renderer.Gallery.Receive(IsWaitingForArt ? IdleUploadBudget : UploadBudget);
        Draw();
        if (renderer.LacksArt && !host.Splash.Covers) return;

        window.Present();
        FramesShown++;
        if (host.Splash.IsOverdue && !renderer.LacksArt && renderer.Gallery.HasFirstSheets) host.Splash.Lift();
    }

    void Step()
    {
        host.Splash.Step();
        host.Nudge.Step();
        veil.Step();
        if (!host.Splash.Covers && host.TakeNotice() is { } notice) game.Notify(notice);
        game.Step();
    }

    void Draw()
    {
        renderer.Begin(Nudged());
        if (host.Splash.IsAskedToHide) game.Draw(renderer);
        if (veil.Left > 0) renderer.Veil(VeilColor.Faded(veil.Left * veil.Left));
        Splash.Draw(renderer, host.Splash.Opacity);
        renderer.End();
    }

    /// <summary>A quick shake from side to side, enlarged just enough that no edge comes into view.</summary>
    Matrix3x2 Nudged()
    {
        float reach = NudgePixels * host.Nudge.Left;
        return Matrix3x2.CreateScale(1 + 2 * reach / Screen.Width, Screen.Bounds.Centre)
            * Matrix3x2.CreateTranslation(reach * MathF.Sin(3 * MathF.Tau * host.Nudge.Left), 0);
    }
}
