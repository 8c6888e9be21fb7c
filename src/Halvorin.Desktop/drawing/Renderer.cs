using SDL;
using static SDL.SDL3;

namespace Halvorin.Desktop.Drawing;

/// <summary>Draws the logical screen into a window with SDL's 2D renderer. Drawing allocates nothing.</summary>
public sealed unsafe class Renderer : ICanvas, IDisposable
{
    internal const string SplashSheet = "splash";

    static readonly Color BarColor = Color.Hex(0x0b1730);

    readonly QuadBatch batch;
    Matrix3x2 toWindow;

    public Renderer(SDL_Window* window, Workshop workshop)
    {
        Handle = Sdl.Check(SDL_CreateRenderer(window, (byte*)null));
        Gallery = new(Handle, workshop);
        batch = new(Handle);
    }

    public SDL_Renderer* Handle { get; }
    public Gallery Gallery { get; }

    /// <summary>Something in this frame had no art yet, so the frame is not fit to be shown.</summary>
    public bool LacksArt { get; private set; }

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetCurrentRenderOutputSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Starts a frame; <paramref name="view"/> moves the whole picture inside the letterbox.</summary>
    public void Begin(in Matrix3x2 view)
    {
        LacksArt = false;
        toWindow = view * Letterbox.ToWindow;
        SDL_SetRenderDrawColorFloat(Handle, BarColor.R, BarColor.G, BarColor.B, 1);
        SDL_RenderClear(Handle);
        SetClip(Screen.Bounds);
    }

    public void End()
    {
        batch.Flush();
        SDL_FlushRenderer(Handle);
    }

    public void SetClip(Rect clip)
    {
        batch.Flush();
        Rect inWindow = clip.Transform(toWindow).Intersect(Screen.Bounds.Transform(Letterbox.ToWindow));
        Vector2 min = Vector2.Round(inWindow.Min), size = Vector2.Max(Vector2.Round(inWindow.Max) - min, Vector2.Zero);
        var pixels = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetRenderClipRect(Handle, &pixels);
    }

    public void DrawSprite(Sprite sprite, Rect source, Rect target, in Matrix3x2 toScreen, Color tint)
    {
        if (source.IsEmpty) return;
        if (Find(Figure.Of(sprite, ScaleOf(toScreen) * StretchOf(sprite, source, target))) is not { } region) return;

        Matrix3x2 matrix = toScreen * toWindow;
        if (tint.A < 1 || region.Opaque.IsEmpty || source != target)
        {
            batch.Add(region.Texture, region.AreaOf(source), target, matrix, tint, blends: true);
            return;
        }

        // Without a graphics card, blending is much of the cost of a backdrop.
        DrawBand(source.Y, region.Opaque.Y, blends: true);
        DrawBand(region.Opaque.Y, region.Opaque.Max.Y, blends: false);
        DrawBand(region.Opaque.Max.Y, source.Max.Y, blends: true);

        void DrawBand(float top, float bottom, bool blends)
        {
            Rect band = source.Intersect(source with { Y = top, Height = bottom - top });
            if (!band.IsEmpty) batch.Add(region.Texture, region.AreaOf(band), band, matrix, tint, blends);
        }
    }

    public void DrawGlyph(Glyph glyph, int stroke, in Matrix3x2 toScreen, Color color)
    {
        if (Find(Figure.Of(glyph, stroke, ScaleOf(toScreen))) is { } region)
            batch.Add(region.Texture, region.Area, region.Bounds, toScreen * toWindow, color, blends: true);
    }

    /// <summary>Lays a colour over all that has been drawn.</summary>
    public void Veil(Color color)
    {
        SetClip(Screen.Bounds);
        batch.Add(0, default, Screen.Bounds, toWindow, color, blends: true);
    }

    public void Dispose()
    {
        Gallery.Dispose();
        SDL_DestroyRenderer(Handle);
    }

    Region? Find(Figure figure)
    {
        Region? region = Gallery.Find(figure);
        LacksArt |= region is null;
        return region;
    }

    static float ScaleOf(in Matrix3x2 m) => MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>The cells of a sliced sprite must all come from one size, or their joins would show.</summary>
    static float StretchOf(Sprite sprite, Rect source, Rect target) => sprite.Slice switch
    {
        null => Math.Max(target.Width / source.Width, target.Height / source.Height),
        { Top: 0, Bottom: 0 } => target.Height / source.Height,
        _ => 1,
    };
}
