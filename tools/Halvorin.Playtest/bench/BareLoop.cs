/*
 * Gives a measure of what plain SDL drawing costs on this machine at the moment of asking. The
 * constructor makes three single-coloured textures on the renderer it is handed. Milliseconds then
 * draws the same fixed scene 15 times, presents it each time, and returns the median time.
 * DrawingMeter sets that figure against the game's own frames, so both have to use the same
 * renderer.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Halvorin.Playtest.Bench;

/// <summary>The yardstick for drawing: two full-screen pictures and 300 sprites, with nothing but SDL.</summary>
sealed unsafe class BareLoop
{
    const int Sprites = 300, SpriteSide = 64, Frames = 15;

    readonly SDL_Renderer* renderer;
    readonly SDL_Texture* backdrop, foreground, sprite;

    /// <summary>The textures go with the renderer.</summary>
    public BareLoop(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        backdrop = NewTexture(Screen.Width, Screen.Height, 0xff3070b0, SDL_BlendMode.SDL_BLENDMODE_NONE);
        // An alpha of 0x80 with blending on makes SDL mix this picture with the backdrop over the
        // whole screen, rather than just overwrite it.
        foreground = NewTexture(Screen.Width, Screen.Height, 0x80b07030, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        sprite = NewTexture(SpriteSide, SpriteSide, 0xc0f0e0a0, SDL_BlendMode.SDL_BLENDMODE_BLEND);
    }

    /// <summary>What a frame takes just now.</summary>
    public double Milliseconds()
    {
        List<double> times = [];
        while (times.Count < Frames)
        {
            long start = Stopwatch.GetTimestamp();
            Draw();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times.Median();
    }

    void Draw()
    {
        SDL_PumpEvents();
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, backdrop, null, null);
        SDL_RenderTexture(renderer, foreground, null, null);
        for (int i = 0; i < Sprites; i++)
        {
            // The remainder keeps x between 0 and Screen.Width - 65, so a sprite lies wholly on
            // the screen. Sprite 2 starts from 194 across and 106 down, before the remainders.
            var place = new SDL_FRect
            {
                x = i * 97 % (Screen.Width - SpriteSide), y = i * 53 % (Screen.Height - SpriteSide),
                w = SpriteSide, h = SpriteSide,
            };
            SDL_RenderTexture(renderer, sprite, null, &place);
        }
        SDL_RenderPresent(renderer);
    }

    SDL_Texture* NewTexture(int width, int height, uint color, SDL_BlendMode blending)
    {
        SDL_Surface* picture = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_FillSurfaceRect(picture, null, color);
        SDL_Texture* texture = SDL_CreateTextureFromSurface(renderer, picture);
        // The texture has its own copy of the pixels, so the surface can go before the check, and
        // is freed even when that throws.
        SDL_DestroySurface(picture);
        if (texture == null) throw new InvalidOperationException(SDL_GetError());
        SDL_SetTextureBlendMode(texture, blending);
        return texture;
    }
}
