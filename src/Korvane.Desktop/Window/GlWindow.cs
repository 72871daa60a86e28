using SDL;
using static SDL.SDL3;

namespace Korvane.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Korvane";

    private readonly SDL_GLContextState* context;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DesktopException($"There is no display to open a window on ({SDL_GetError()}).");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FramePainter.StencilBits);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new DesktopException($"The game needs OpenGL 3.3, which this machine doesn't offer ({reason}).");
        }

        Gl = GL.GetApi(FindFunction);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Pixels for each unit in which the window reports the pointer.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Opens a window for the player; it stays hidden until <see cref="Show"/>.</summary>
    public static GlWindow OnScreen(int width, int height)
    {
        // Without a display, SDL would fall back on a driver that shows nothing.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "windows,cocoa,x11,wayland");
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = new GlWindow(width, height, flags);
        window.GrowWithDesktopScale(width, height);
        return window;
    }

    /// <summary>Opens a context that nobody sees, and that needs no display where the driver can do without.</summary>
    public static GlWindow OffScreen()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "windows,cocoa,x11,wayland,offscreen");
        return new GlWindow(1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Show()
    {
        SDL_ShowWindow(Handle);
        SDL_GL_SetSwapInterval(1);
    }

    public List<ScreenMode> ListDisplayModes()
    {
        List<ScreenMode> found = [];
        using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(Handle));
        for (var i = 0; i < modes?.Count; i++)
        {
            found.Add(new ScreenMode(modes[i].w, modes[i].h, Maths.RoundToInt(modes[i].refresh_rate)));
        }

        return found;
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Windows and X11 size a window in pixels, which would leave it a quarter of its area on a high-density screen.
    private void GrowWithDesktopScale(int width, int height)
    {
        var display = SDL_GetDisplayForWindow(Handle);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
        {
            return;
        }

        var scale = MathF.Min(SDL_GetDisplayContentScale(display), MathF.Min((float)room.w / width, (float)room.h / height));
        if (scale > 1)
        {
            SDL_SetWindowSize(Handle, Maths.RoundToInt(width * scale), Maths.RoundToInt(height * scale));
            SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
    }
}
