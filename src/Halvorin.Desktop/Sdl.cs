/*
 * Throws SDL's latest error text on false or a null pointer; a good pointer is returned, so calls
 * can nest.
 */
using SDL;

namespace Halvorin.Desktop;

/// <summary>Turns SDL's failures into exceptions.</summary>
static unsafe class Sdl
{
    public static void Check(bool succeeded)
    {
        if (!succeeded) throw new InvalidOperationException(SDL3.SDL_GetError());
    }

    public static T* Check<T>(T* made) where T : unmanaged
    {
        Check(made != null);
        return made;
    }
}
