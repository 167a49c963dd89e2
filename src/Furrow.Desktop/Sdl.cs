/*
 * Turns SDL's failure results into exceptions that carry SDL's own error text, and recognises the
 * software renderer by its name.
 */
using SDL;

namespace Furrow.Desktop;

internal static unsafe class Sdl
{
    public static bool IsSoftware(SDL_Renderer* renderer) => SDL3.SDL_GetRendererName(renderer) == "software";

    /// <summary>Turns a failure result into an exception.</summary>
    public static void Check(bool succeeded)
    {
        if (!succeeded)
            throw new InvalidOperationException($"SDL: {SDL3.SDL_GetError()}");
    }

    /// <summary>
    /// Hands the pointer back so that a creating call can be wrapped in place; null counts as
    /// failure.
    /// </summary>
    public static T* Check<T>(T* made)
        where T : unmanaged
    {
        Check(made is not null);
        return made;
    }
}
