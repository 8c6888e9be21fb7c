using System.Runtime.InteropServices;
using Halvorin.Common;
using Halvorin.Desktop.Audio;
using Halvorin.Desktop.Drawing;
using Halvorin.Desktop.Files;
using Halvorin.Desktop.Windowing;
using Halvorin.Scenes;

namespace Halvorin.Desktop;

/// <summary>One run of the program, from opening the player's folder to the last save.</summary>
/// <param name="showsAlerts">Fatal trouble is shown in a message box as well as in the terminal.</param>
sealed class Launcher(string dataPath, int seed, bool showsAlerts)
{
    SaveWriter? saveWriter;

    /// <summary>Called as soon as the window shows its first picture.</summary>
    public Action? Appeared { get; init; }

    /// <returns>The exit code.</returns>
    public int Run()
    {
        try
        {
            using var folder = new DataFolder(dataPath);
            return PlayOrCrash(folder);
        }
        catch (LaunchException refusal)
        {
            return Fail(refusal.Message);
        }
    }

    // After a crash the save holds every whole step, and nothing of the step that failed half way.
    int PlayOrCrash(DataFolder folder)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, onAnotherThread) =>
        {
            saveWriter?.Dispose();
            Environment.Exit(Fail(CrashLog.Write(folder, onAnotherThread.ExceptionObject, seed)));
        };
        try
        {
            Play(folder);
            return 0;
        }
        catch (Exception error) when (error is not LaunchException)
        {
            return Fail(CrashLog.Write(folder, error, seed));
        }
    }

    void Play(DataFolder folder)
    {
        // The window comes first: all the rest happens behind its splash picture.
        using var workshop = new Workshop();
        using var window = new GameWindow(workshop);
        Appeared?.Invoke();

        var host = new DesktopHost();
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var termination = QuitOn(PosixSignal.SIGTERM, host);

        AlsaLog.Hush();
        var mixer = new Mixer(new SoundBank());
        using AudioDevice? audio = AudioDevice.TryOpen(mixer);

        var saveFile = new SaveFile(folder);
        Dictionary<string, object> saved = saveFile.Read(host.Warn);
        using SaveWriter writer = saveWriter = new(saveFile, saved, host.Warn);
        using var analytics = new AnalyticsLog(folder, TimeProvider.System);
        using var web = new Web();

        var services = new Services
        {
            Saved = saved,
            SaveWriter = writer,
            Settings = SettingsFile.Read(folder, host.Warn),
            Clock = TimeProvider.System,
            Log = host,
            Speaker = audio is null ? new Silence() : mixer,
            Device = host,
            Host = host,
            Web = web,
            Analytics = analytics,
            Details = new DeviceDetails(folder),
        };
        Game game = SceneCatalog.NewGame(services, seed);
        new GameLoop(window, game, host).Run();
        game.Close();
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopHost host) =>
        PosixSignalRegistration.Create(signal, request =>
        {
            // A second request means that the first went unheard, and is left to end the program.
            request.Cancel = !host.WantsToQuit;
            host.Quit();
        });

    int Fail(string message)
    {
        Console.Error.WriteLine(message);
        if (showsAlerts) GameWindow.Alert(message);
        return 1;
    }
}
