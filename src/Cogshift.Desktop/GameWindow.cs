using System.IO;

namespace Cogshift.Desktop;

/// <summary>The game cannot run on this machine as it stands. The message says what to do about it, in one line.</summary>
public sealed class HostException(string message) : Exception(message);

/// <summary>A window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Cogshift";

    private const string NoDisplay = "Cogshift needs a display and found none. On a server, run: xvfb-run ./play.sh";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new HostException(
                $"Cogshift needs OpenGL 3.3 ({SDL_GetError()}). Update the graphics driver; on Debian, install libgl1-mesa-dri.");
        }

        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>How many pixels there are to one unit of the pointer's position.</summary>
    public float Density => SDL_GetWindowPixelDensity(window);

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(int width, int height)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back on a driver that shows nothing.
        var driverIsChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

        // With no Wayland display to name, asking for one only has the Wayland library add a line of its own to the one below.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (!driverIsChosen && !hasWayland && OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!driverIsChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new HostException(NoDisplay);
        }

        var opened =
            new GameWindow(width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(opened.window, 320, 180);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    /// <summary>A context for pictures that are only captured. On Linux it needs no display.</summary>
    public static GameWindow OpenHidden()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new GameWindow(64, 64, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new HostException($"Pictures need OpenGL ({SDL_GetError()}).");
    }

    /// <summary>Shows what stops the game in a message box where stderr leads nowhere, as on Windows from the desktop.</summary>
    public static void Alert(string message)
    {
        if (OperatingSystem.IsWindows() && Console.OpenStandardError() == Stream.Null)
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
        }
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
