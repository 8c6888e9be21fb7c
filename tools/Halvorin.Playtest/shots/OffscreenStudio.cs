/*
 * Draws a game through the desktop renderer into an SDL window on a driver without a display, then
 * reads the pixels back and saves them as PNG. The constructor sets up SDL, the window and the art
 * scale; after that each Snap draws, writes one file and raises Count. Dispose shuts SDL down, so
 * no picture can be taken afterwards.
 */
using Halvorin.Desktop.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halvorin.Playtest.Shots;

/// <summary>Photographs games with the real renderer, in a window that needs no display.</summary>
sealed unsafe class OffscreenStudio : IStudio, IDisposable
{
    readonly DirectoryInfo folder;
    readonly Workshop workshop = new();
    readonly Renderer renderer;

    public OffscreenStudio(DirectoryInfo folder, float scale, int seed)
    {
        this.folder = folder;
        Seed = seed;

        // Hints must be set before SDL_Init, which picks the driver: it tries "offscreen" first
        // and "dummy" if that fails. The second hint leaves Ctrl+C to end the process as usual.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen,dummy");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new InvalidOperationException(SDL_GetError());
        renderer = new(SDL_CreateWindow("", (int)(Screen.Width * scale), (int)(Screen.Height * scale), 0), workshop);
        renderer.Gallery.Rescale(renderer.Letterbox.Scale);
    }

    public int Seed { get; }
    public int Count { get; private set; }

    public void Snap(Game game, string name)
    {
        // The first drawing only finds out what art the second needs.
        Draw(game);
        renderer.Gallery.Settle();
        Draw(game);

        string path = Path.Combine(folder.FullName, $"{name}.png");
        Write(path);
        Console.WriteLine(path);
        Count++;
    }

    public void Dispose()
    {
        // SDL_Quit goes last because the renderer needs SDL to release its own resources.
        workshop.Dispose();
        renderer.Dispose();
        SDL_Quit();
    }

    void Draw(Game game)
    {
        renderer.Begin(Matrix3x2.Identity);
        game.Draw(renderer);
        renderer.End();
    }

    void Write(string path)
    {
        // A null rectangle reads the whole target. Both surfaces belong to this method, which
        // destroys them at the end.
        SDL_Surface* read = SDL_RenderReadPixels(renderer.Handle, null);
        // On a little-endian machine ARGB8888 lies in memory as blue, green, red, alpha, which is
        // the order Skia calls Bgra8888.
        SDL_Surface* picture = SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(picture->w, picture->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        // The pixmap only points at the surface's memory, so encoding must finish before the
        // surface is destroyed.
        using (var pixels = new SKPixmap(format, picture->pixels, picture->pitch))
        using (FileStream file = File.Create(path))
        {
            pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        }
        SDL_DestroySurface(picture);
        SDL_DestroySurface(read);
    }
}
