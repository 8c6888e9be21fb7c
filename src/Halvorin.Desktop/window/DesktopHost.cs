using System.Collections.Concurrent;
using static SDL.SDL3;

namespace Halvorin.Desktop.Windowing;

/// <summary>What a desktop computer makes of the things that the game asks of its device.</summary>
public sealed class DesktopHost : IDevice, IHost, ILog
{
    readonly ConcurrentQueue<string> notices = [];
    volatile bool wantsToQuit;

    public Splash Splash { get; } = new();

    public bool WantsToQuit => wantsToQuit;

    internal Fading Nudge { get; } = new(seconds: 0.25f);

    /// <summary>Tells the player of some trouble, in the game and in the terminal. Any thread may call it.</summary>
    public void Warn(string message)
    {
        Error(message);
        notices.Enqueue(Lettering.Printable(message));
    }

    /// <summary>All that the player has yet to be told, as one text, or null.</summary>
    internal string? TakeNotice()
    {
        string? text = null;
        while (notices.TryDequeue(out string? next)) text = text is null ? next : $"{text}\n{next}";
        return text;
    }

    public void Error(string message) => Console.Error.WriteLine(message);

    public void Vibrate() => Nudge.Start();

    public void NeverSleep() => SDL_DisableScreenSaver();

    public bool OpenUrl(string address) => WebAddress.IsValid(address) && SDL_OpenURL(new Uri(address).AbsoluteUri);

    public void Quit() => wantsToQuit = true;

    public void hideSplashView() => Splash.IsAskedToHide = true;

    public void ShareOption(string text) =>
        notices.Enqueue(SDL_SetClipboardText(text)
            ? "Copied! Paste it anywhere to share." : "Sharing didn't work this time. Please try again.");
}
