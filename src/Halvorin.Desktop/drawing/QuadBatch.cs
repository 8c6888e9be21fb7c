/*
 * Turns each quad into four vertices in window coordinates and draws them with one SDL call per
 * batch. Add flushes by itself when the texture or blend mode changes or the batch is full. The
 * last quads stay in the array until Flush is called, so a frame must end with it.
 */
using SDL;
using static SDL.SDL3;

namespace Halvorin.Desktop.Drawing;

/// <summary>Gathers quads for as long as they share a texture and a blend mode, and hands them to SDL together.</summary>
sealed unsafe class QuadBatch(SDL_Renderer* renderer)
{
    const int Capacity = 1024;

    readonly SDL_Vertex[] vertices = new SDL_Vertex[Capacity * 4];
    /// <summary>
    /// Two triangles to a quad, the same for every batch: quad 1 uses vertices 4, 5, 6 and 4, 6, 7.
    /// </summary>
    readonly int[] indices =
        [.. Enumerable.Range(0, Capacity).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => quad * 4 + i))];
    (nint Texture, bool Blends) state;
    int count;

    /// <summary>Draws the <paramref name="area"/> of a texture, or plain colour when there is none.</summary>
    public void Add(nint texture, Rect area, Rect target, in Matrix3x2 toWindow, Color tint, bool blends)
    {
        // Flush reads the old state, so it must run before the new one is stored.
        if (state != (texture, blends) || count == Capacity) Flush();
        state = (texture, blends);

        // Colour is multiplied by alpha to match the premultiplied blend mode.
        var color = new SDL_FColor { r = tint.R * tint.A, g = tint.G * tint.A, b = tint.B * tint.A, a = tint.A };
        for (int i = 0; i < 4; i++)
        {
            // Runs around the edge, as the indices expect: (0,0), (1,0), (1,1), (0,1).
            var corner = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            Vector2 at = Vector2.Transform(target.Min + corner * target.Size, toWindow), from = area.Min + corner * area.Size;
            vertices[count * 4 + i] = new() { position = Point(at), tex_coord = Point(from), color = color };
        }
        count++;
    }

    public void Flush()
    {
        if (count == 0) return;

        var texture = (SDL_Texture*)state.Texture;
        var mode = state.Blends ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_NONE;
        // Without a texture, SDL takes the blend mode from the renderer instead.
        if (texture == null) SDL_SetRenderDrawBlendMode(renderer, mode);
        else SDL_SetTextureBlendMode(texture, mode);

        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
        {
            SDL_RenderGeometry(renderer, texture, firstVertex, count * 4, firstIndex, count * 6);
        }
        count = 0;
    }

    static SDL_FPoint Point(Vector2 point) => new() { x = point.X, y = point.Y };
}
