using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace HiddenHorns.Desktop;

/// <summary>This computer lacks something that the game cannot run without. The message says what.</summary>
/// <param name="hasDisplay">Whether there is a display on which to say so.</param>
public sealed class MissingPlatformException(string message, bool hasDisplay = true) : Exception(message)
{
    public bool HasDisplay { get; } = hasDisplay;
}

/// <summary>A window with an OpenGL 3.3 context, multisampled where the driver can. It starts hidden.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const int Samples = 4;

    private const float ShareOfDesktop = 0.94f;

    private readonly SDL_GLContextState* _context;
    private bool _isShown;

    public GlWindow()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With the input extension on, a quick click arrives twice under window managers that grab and replay clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Left to itself, SDL falls back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland"
            );
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new MissingPlatformException(
                $"Hidden Horns needs a display, and found none ({SDL_GetError()}).",
                hasDisplay: false
            );

        Handle = Open(Samples);
        if (Handle is null)
            Handle = Open(samples: 0);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw new MissingPlatformException($"Hidden Horns needs OpenGL 3.3, and found none ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        IsFlatOut = false;
        SDL_SetWindowMinimumSize(Handle, Screen.Width / 3, Screen.Height / 3);
    }

    public GL Gl { get; }

    /// <summary>The game area, in the pixels that are drawn.</summary>
    public Viewport GameArea
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Viewport.Letterboxed(width, height);
        }
    }

    public SDL_Window* Handle { get; }

    /// <summary>Whether a frame waits for the GPU to finish it, in place of waiting for the display.</summary>
    public bool IsFlatOut
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 0 : 1);
        }
    }

    /// <summary>Where in the game area a point lies that is given as the pointer gives it, from the window's top left.</summary>
    public Vector2 ToGameArea(Vector2 point)
    {
        int width,
            height;
        SDL_GetWindowSize(Handle, &width, &height);
        return GameArea.ToGameArea(new Vector2(point.X, height - point.Y) * SDL_GetWindowPixelDensity(Handle));
    }

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows what has been drawn, and the window itself the first time.</summary>
    public void Present()
    {
        if (!_isShown)
            _isShown = SDL_ShowWindow(Handle);
        SDL_GL_SwapWindow(Handle);
        if (IsFlatOut)
            Gl.Finish();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SDL_Window* Open(int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
        var size = OpeningSize();
        return SDL_CreateWindow(
            "Hidden Horns",
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
    }

    /// <summary>The game area at the desktop's own scale, or as large as fits with room for a title bar.</summary>
    private static Viewport OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = Screen.Size * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            size = Vector2.Min(size, new(desktop.w, desktop.h * ShareOfDesktop));
        return Viewport.Letterboxed((int)size.X, (int)size.Y);
    }
}
