/*
 * Opens the SDL window, passes its events on as input or pauses, and shows what the renderer
 * paints. The main loop calls PumpEvents and then, unless minimised, Present. Present takes the
 * window's pixels when it has none, and PumpEvents drops them when the window is exposed or
 * resized. Both share quietFrames, which events and changed pixels reset and which decides how
 * often Present looks for changes.
 */
using SDL;
using SkiaSharp;
using Velmor.Common;
using static SDL.SDL3;

namespace Velmor.Desktop;

/// <summary>
/// The native window. The renderer paints straight into its pixels, and only what changed is sent to the screen.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreen = 0.85f;
    private const int IconSide = 128;

    // Looking for changes is most of the cost of a still screen, so after a while only every fourth frame does.
    private const int FramesUntilStill = 30;
    private const int FramesPerLookWhenStill = 4;

    private readonly Runtime runtime;
    private readonly Renderer renderer;
    private readonly WindowInput input;
    private readonly SDL_Window* window;
    /// <summary>
    /// Belongs to the window, so it is never destroyed here.
    /// </summary>
    private SDL_Surface* pixels;
    /// <summary>
    /// Owned here, and null while the renderer can paint into the window's own pixels.
    /// </summary>
    private SDL_Surface* converted;
    /// <summary>
    /// Only points into one of the two surfaces above, so it must be dropped before that memory
    /// goes.
    /// </summary>
    private SKPixmap? surface;
    private Task<SKBitmap>? icon;
    private long quietFrames;
    /// <summary>
    /// Reused between frames and replaced when too short; only the first damage.Count entries are
    /// current.
    /// </summary>
    private SDL_Rect[] changed = new SDL_Rect[64];

    public GameWindow(Runtime runtime)
    {
        this.runtime = runtime;
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // DesktopApp handles the interrupt and terminate signals itself, so SDL must not install
        // its own handlers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetAppMetadata(GlobalConfig.ProductName, null, "velmor-puzzles");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartException("There is no display to open the window on.");
        }

        SDL_Rect screen;
        // A screen 1080 high gives a window 918 high, and the width follows from the design's
        // proportions. If the bounds can't be read, half the design height serves.
        var height = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &screen) ? screen.h * ShareOfScreen : Stage.DesignHeight / 2;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var width = height * Stage.DesignWidth / Stage.DesignHeight;
        window = SDL_CreateWindow(GlobalConfig.ProductName, (int)width, (int)height, flags);
        if (window is null)
        {
            throw new StartException($"The window can't be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, (int)Stage.DesignWidth / 6, (int)Stage.DesignHeight / 6);
        renderer = new Renderer(runtime);
        input = new WindowInput(runtime, window);
    }

    public bool IsMinimised { get; private set; }

    /// <summary>Nothing has been touched and nothing has changed for a while.</summary>
    public bool IsStill => quietFrames > FramesUntilStill;

    /// <returns>False once the player has closed the window.</returns>
    public bool PumpEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // Any event counts as activity, so Present goes back to looking at every frame.
            quietFrames = 0;
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    // The next Present takes the pixels anew, at the current size, and repaints
                    // everything.
                    ReleaseSurface();
                    break;
                default:
                    input.Handle(happened);
                    break;
            }
        }

        input.FollowFocus();
        // The task only paints the bitmap; the window is touched here, on the thread that pumps
        // events. If the task fails, this is never true and the window keeps the icon it has.
        if (icon is { IsCompletedSuccessfully: true })
        {
            SetIcon(icon.Result);
            icon = null;
        }

        return true;
    }

    public void Present()
    {
        // A failed attempt leaves null, so the next frame tries again.
        surface ??= TakeSurface();
        quietFrames++;
        // Quiet frame 30 still looks for changes, 31 is skipped, 32 looks, and 33 to 35 are
        // skipped.
        if (surface is null || (IsStill && quietFrames % FramesPerLookWhenStill != 0))
        {
            return;
        }

        var damage = renderer.Draw(surface);
        // The equality makes this happen once in a quiet spell, on the last frame before the
        // window counts as still, and only when the hub is the one loaded scene.
        if (quietFrames == FramesUntilStill && runtime.Scenes.Loaded is [StartUp.HubScene])
        {
            renderer.ForgetUnseenPictures();
        }

        if (damage.Count == 0)
        {
            return;
        }

        quietFrames = 0;
        changed = changed.Length >= damage.Count ? changed : new SDL_Rect[damage.Count];
        for (var i = 0; i < damage.Count; i++)
        {
            changed[i] = new SDL_Rect { x = damage[i].Left, y = damage[i].Top, w = damage[i].Width, h = damage[i].Height };
        }

        if (converted is not null)
        {
            // The whole picture is converted into the window's format, though only the changed
            // boxes are then sent.
            SDL_BlitSurface(converted, null, pixels, null);
        }

        // Pinned, so that the garbage collector can't move the array while SDL reads it.
        fixed (SDL_Rect* boxes = changed)
        {
            SDL_UpdateWindowSurfaceRects(window, boxes, damage.Count);
        }
    }

    public void ShowIconWhenDecoded() => Runtime.Guard(this, static self =>
    {
        var picture = self.runtime.Resources.Picture("VRUK/Main/pictures/appIcon");
        self.icon = Task.Run(() =>
        {
            var bitmap = new SKBitmap(IconSide, IconSide, Renderer.PixelFormat, SKAlphaType.Unpremul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            picture.Paint(canvas, new Vector2(IconSide));
            return bitmap;
        });
    });

    public void Dispose()
    {
        // The pixmap goes before the window whose memory it points into, and SDL itself shuts down
        // last.
        ReleaseSurface();
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void SetMinimised(bool minimised)
    {
        // Only a real change reaches the runtime, so maximising a window that wasn't minimised
        // doesn't unpause anything.
        if (IsMinimised != minimised)
        {
            IsMinimised = minimised;
            runtime.SetPaused(minimised);
        }
    }

    private void SetIcon(SKBitmap bitmap)
    {
        // The SDL surface borrows the bitmap's pixels, so the bitmap must outlive it. SDL keeps
        // its own copy of the icon, so both can go afterwards.
        using (bitmap)
        {
            var image = SDL_CreateSurfaceFrom(
                IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(window, image);
            SDL_DestroySurface(image);
        }
    }

    private SKPixmap? TakeSurface()
    {
        pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
        {
            return null;
        }

        // An unusual screen gets our pixels through a surface in between.
        if (pixels->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            converted = SDL_CreateSurface(pixels->w, pixels->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        var target = converted is null ? pixels : converted;
        // The new pixels hold nothing of earlier frames, so the renderer must not rely on what it
        // painted before.
        renderer.Invalidate();
        var layout = new SKImageInfo(target->w, target->h, Renderer.PixelFormat, SKAlphaType.Premul);
        // A row can be longer in memory than its visible pixels, so the surface's own pitch is
        // passed on.
        return new SKPixmap(layout, (nint)target->pixels, target->pitch);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(converted);
        converted = null;
    }
}
