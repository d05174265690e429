using static SDL.SDL3;

namespace Velmor.Desktop;

/// <summary>
/// Keeps frames on an even beat by sleeping. After a stall it takes up the beat anew and doesn't hurry to catch up.
/// </summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong frameStart = SDL_GetTicksNS();
    private ulong due;

    /// <returns>The seconds since the last frame started.</returns>
    public float StartFrame()
    {
        var last = frameStart;
        frameStart = SDL_GetTicksNS();
        return (frameStart - last) / (float)Second;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        due = Math.Max(now, due + (Second / (ulong)framesPerSecond));
        SDL_DelayNS(due - now);
    }
}
