using SDL;
using static SDL.SDL3;

namespace Halvorin.Desktop.Drawing;

/// <summary>Where a figure lies on a texture.</summary>
/// <param name="Bounds">The figure's extent around its pivot.</param>
/// <param name="Area">The same extent in texture coordinates, from 0 to 1.</param>
/// <param name="Opaque">A large part of the bounds that can be drawn without blending, or an empty one.</param>
sealed record Region(nint Texture, Rect Bounds, Rect Area, Rect Opaque)
{
    /// <summary>The texture coordinates of a part of the bounds.</summary>
    public Rect AreaOf(Rect part) => Rect.Between(At(part.Min), At(part.Max));

    Vector2 At(Vector2 point) => Area.Min + (point - Bounds.Min) / Bounds.Size * Area.Size;
}

/// <summary>Figures on textures. Small ones share pages, shelf by shelf, so that they can be drawn in one batch.</summary>
sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    const int PageSide = 1024, GreatestSharedSide = PageSide / 3, ShelfStep = 8;

    readonly Dictionary<Figure, Region> regions = [];
    readonly List<nint> textures = [];
    readonly List<Shelf> shelves = [];
    SDL_Texture* page;
    int pageFilled = PageSide;

    /// <summary>The size of all its textures.</summary>
    public long Pixels { get; private set; }

    public Region? Find(Figure figure) => regions.GetValueOrDefault(figure);

    public void Add(Figure figure, Raster raster)
    {
        if (regions.ContainsKey(figure)) return;

        var place = new SDL_Rect { w = raster.Width, h = raster.Height };
        bool isLarge = Math.Max(place.w, place.h) > GreatestSharedSide;
        SDL_Texture* texture = isLarge ? NewTexture(place.w, place.h) : Reserve(ref place);
        Sdl.Check(SDL_UpdateTexture(texture, &place, raster.Pixels, raster.Pitch));

        Vector2 side = new(texture->w, texture->h), gutter = new(Raster.Gutter);
        Vector2 min = new(place.x, place.y), max = min + new Vector2(place.w, place.h);
        var area = Rect.Between((min + gutter) / side, (max - gutter) / side);
        regions[figure] = new((nint)texture, raster.Bounds, area, isLarge ? OpaquePart(raster) : default);
    }

    public void Dispose()
    {
        foreach (nint texture in textures) SDL_DestroyTexture((SDL_Texture*)texture);
        textures.Clear();
    }

    // The band gives up its first and last row, which filtering mixes with the rows beyond them.
    static Rect OpaquePart(Raster raster)
    {
        var (first, count) = raster.OpaqueRows;
        if (count == raster.Height) return raster.Bounds;
        if (count < raster.Height / 2) return default;
        float row = raster.Bounds.Height / (raster.Height - 2 * Raster.Gutter);
        return raster.Bounds with { Y = raster.Bounds.Y + (first + 1 - Raster.Gutter) * row, Height = (count - 2) * row };
    }

    SDL_Texture* Reserve(ref SDL_Rect place)
    {
        Shelf? best = null;
        foreach (Shelf shelf in shelves)
        {
            bool fits = shelf.Filled + place.w <= PageSide
                && shelf.Height >= place.h && shelf.Height <= place.h * 5 / 4 + ShelfStep;
            if (fits && (best is null || shelf.Height < best.Height)) best = shelf;
        }
        best ??= NewShelf((place.h + ShelfStep - 1) / ShelfStep * ShelfStep);

        (place.x, place.y) = (best.Filled, best.Top);
        best.Filled += place.w;
        return (SDL_Texture*)best.Page;
    }

    Shelf NewShelf(int height)
    {
        if (pageFilled + height > PageSide)
        {
            if (pageFilled < PageSide) NewShelf(PageSide - pageFilled);
            page = NewTexture(PageSide, PageSide);
            pageFilled = 0;
        }
        shelves.Add(new((nint)page, pageFilled, height));
        pageFilled += height;
        return shelves[^1];
    }

    SDL_Texture* NewTexture(int width, int height)
    {
        SDL_Texture* texture = Sdl.Check(SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height));
        textures.Add((nint)texture);
        Pixels += width * height;
        return texture;
    }

    sealed record Shelf(nint Page, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
