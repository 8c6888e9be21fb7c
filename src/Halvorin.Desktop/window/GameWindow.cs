using Halvorin.Desktop.Drawing;
using SDL;
using static SDL.SDL3;

namespace Halvorin.Desktop.Windowing;

/// <summary>The window and its renderer. It first appears with the splash picture already in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Halvorin";

    /// <summary>Art is made anew once the window has kept a new size for this long.</summary>
    const long ResizeRestMilliseconds = 250;

    readonly SDL_Window* window;
    readonly SDL_Cursor* hand;
    (float Scale, long Since) size;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(Workshop workshop)
    {
        workshop.Prepare(Renderer.SplashSheet);
        StartVideo();

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Vector2 first = FirstSize();
        window = Sdl.Check(SDL_CreateWindow(Title, (int)first.X, (int)first.Y, Flags));
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

        Renderer = new(window, workshop);
        Renderer.Gallery.Rescale(Renderer.Letterbox.Scale);
        UseVerticalSync(true);
        Appear(workshop);
        Renderer.Gallery.WarmUp();
    }

    public Renderer Renderer { get; }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The pointer is a hand instead of an arrow.</summary>
    public bool ShowsHand
    {
        get;
        set
        {
            if (field != value && hand != null) SDL_SetCursor(value ? hand : SDL_GetDefaultCursor());
            field = value;
        }
    }

    /// <summary>Shows a message in a box of the system's, if there is a display for it, and waits for the player.</summary>
    public static void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void UseVerticalSync(bool isOn)
    {
        SDL_SetRenderVSync(Renderer.Handle, isOn ? 1 : 0);

        // Where OpenGL has none, SDL imitates it by sleeping, which only adds delay to the game loop's own pacing.
        int interval;
        if (SDL_GL_GetSwapInterval(&interval) && interval == 0) SDL_SetRenderVSync(Renderer.Handle, 0);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>The logical pixel under a point of the window, as SDL's events give it.</summary>
    public Vector2 ToScreen(float x, float y) =>
        Renderer.Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>Keeps the art as sharp as the window's size asks.</summary>
    public void FollowSize()
    {
        float scale = Renderer.Letterbox.Scale;
        if (scale != size.Scale) size = (scale, Environment.TickCount64);
        if (scale == Renderer.Gallery.Scale || Environment.TickCount64 - size.Since < ResizeRestMilliseconds) return;
        Renderer.Gallery.Rescale(scale);
        Renderer.Gallery.WarmUp();
    }

    public void Present() => SDL_RenderPresent(Renderer.Handle);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With XInput2, a quick click arrives twice under window managers that catch clicks and replay them.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL falls back on a driver that shows nothing; one that is asked for by name is welcome.
        bool isNamed = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        bool hasStarted = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!hasStarted || (!isNamed && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
            throw new LaunchException("Halvorin needs a display, and none was found.");
    }

    /// <summary>The logical size at the desktop's own magnification, as far as the desktop has room.</summary>
    static Vector2 FirstSize()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room)) scale = Math.Min(scale, new Letterbox(room.w, room.h).Scale);
        return Vector2.Round(Screen.Bounds.Size * scale);
    }

    void Appear(Workshop workshop)
    {
        Task<Raster> icon = workshop.MakeLoose($"{Renderer.SplashSheet}/app_icon");
        DrawSplash();
        Renderer.Gallery.Settle();
        using (Raster raster = icon.Result) SetIcon(raster);

        SDL_ShowWindow(window);
        DrawSplash();
        Present();
    }

    void DrawSplash()
    {
        Renderer.Begin(Matrix3x2.Identity);
        Splash.Draw(Renderer, 1);
        Renderer.End();
    }

    void SetIcon(Raster raster)
    {
        int width = raster.Width - 2 * Raster.Gutter, height = raster.Height - 2 * Raster.Gutter;
        SDL_Surface* surface = Sdl.Check(SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888));
        raster.CopyWithStraightAlpha(surface->pixels, surface->pitch);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
