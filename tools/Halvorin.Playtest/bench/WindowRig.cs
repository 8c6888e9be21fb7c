/*
 * Builds the desktop game's window, sound and file parts, and wires them into a Playthrough in
 * place of its usual services. Parts that need closing go through Own onto a stack, so Dispose
 * closes them in reverse order, users before what they use. ShowStep is the playthrough's default
 * Advance, which makes a scripted step also a shown one.
 */
using Halvorin.Desktop.Audio;
using Halvorin.Desktop.Drawing;
using Halvorin.Desktop.Files;
using Halvorin.Desktop.Windowing;
using static SDL.SDL3;

namespace Halvorin.Playtest.Bench;

/// <summary>A playthrough in the real window, with the real mixer and the real files.</summary>
sealed class WindowRig : IDisposable
{
    readonly Stack<IDisposable?> owned = [];
    readonly DesktopHost host = new();

    public unsafe WindowRig(string dataPath, int seed)
    {
        Workshop = Own(new Workshop());
        Window = Own(new GameWindow(Workshop));
        // With vertical sync on, frame times would follow the display's refresh and not the cost
        // of drawing.
        Window.UseVerticalSync(false);
        Bare = new(Window.Renderer.Handle);

        // The mixer is drained as by a sound card, but nobody has to hear it.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        var mixer = new Mixer(Sounds);
        // TryOpen may give null, which Own accepts and Dispose skips.
        Own(AudioDevice.TryOpen(mixer));

        Folder = Own(new DataFolder(dataPath));
        SaveWriter writer = Own(new SaveWriter(new(Folder), new Dictionary<string, object>(), host.Warn));
        AnalyticsLog analytics = Own(new AnalyticsLog(Folder, TimeProvider.System));
        Play = new(seed, new()
        {
            Rewire = services => services with { Host = host, Speaker = mixer, SaveWriter = writer, Analytics = analytics },
        });
        Loop = new(Window, Play.Game, host);
        Play.Advance = ShowStep;
    }

    public SoundBank Sounds { get; } = new();
    public DataFolder Folder { get; }
    public Workshop Workshop { get; }
    public GameWindow Window { get; }
    public BareLoop Bare { get; }
    public Playthrough Play { get; }
    public GameLoop Loop { get; }

    /// <summary>Takes one step, and returns as soon as its picture is up.</summary>
    public void ShowStep()
    {
        // From step 100, next is 101: the loop asks for one step until the game has taken it, then
        // for none until a picture appears. So a frame that shows nothing is repeated without a
        // second step. The count of pictures is read anew before each frame, so the last one must
        // have shown something.
        long next = Play.Game.Steps + 1, shown;
        do
        {
            if (host.WantsToQuit) throw new OperationCanceledException("The window was closed.");
            shown = Loop.FramesShown;
            Loop.Frame(Play.Game.Steps < next ? 1 : 0);
        }
        while (Play.Game.Steps < next || Loop.FramesShown == shown);
    }

    public void Dispose()
    {
        while (owned.TryPop(out IDisposable? part)) part?.Dispose();
    }

    T Own<T>(T part) where T : IDisposable?
    {
        owned.Push(part);
        return part;
    }
}
