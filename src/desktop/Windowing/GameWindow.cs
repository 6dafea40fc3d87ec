using System.Runtime.InteropServices;
using System.Text;
using Norvik.Desktop.Startup;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Norvik.Desktop.Windowing;

/// <summary>The one window, with its OpenGL 3.3 context current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 240;

    private readonly SDL_GLContextState* context;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow("Norvik", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            SDL_Quit();
            throw new StartupException("Norvik needs OpenGL 3.3, which this system does not offer: install or update the graphics driver.");
        }

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of what is drawn, which on a dense display is more than the window's size.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one unit of the window's own coordinates, in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    /// <summary>Opens a window for a player.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(int width, int height, bool fullscreen)
    {
        // With no display the library falls back on drivers that show nothing, and the game would run unseen for ever.
        bool driverWasChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!StartVideo() || (!driverWasChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
        {
            SDL_Quit();
            throw new StartupException("Norvik found no display to open its window on: start it from a graphical desktop.");
        }

        // A finger is not also a mouse, and the click that brings the window forward counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GameWindow(width, height, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
    }

    /// <summary>Opens a window that nobody sees, for tools. On Linux it needs no display.</summary>
    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public static GameWindow OpenUnseen(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);

        // The library would turn an interrupt into a quit event, which tools do not read.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        return StartVideo()
            ? new GameWindow(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new StartupException($"The video driver did not start ({SDL_GetError()}): install Mesa or a graphics driver.");
    }

    /// <summary>Makes <see cref="Present"/> wait for the display, so that pictures do not tear, where the driver can.</summary>
    public void WaitForDisplay() => SDL_GL_SetSwapInterval(1);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static bool StartVideo()
    {
        KeepHeapWarm();
        LeaveACoreForDrawing();
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // A software rasteriser frees its bins every frame; left alone, glibc returns them to the kernel and faults them in again.
    private static void KeepHeapWarm()
    {
        const int TopPadOption = -2;
        const int TopPadBytes = 64 << 20;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(TopPadOption, TopPadBytes);
    }

    // A software rasteriser fills pixels on a thread for each core, while this thread sets up the triangles that they fill:
    // with one thread too many, the one that shares a core with this one holds up every picture. A setting of the player's stands.
    private static void LeaveACoreForDrawing()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out nint setenv))
            return;

        fixed (byte* name = "LP_NUM_THREADS\0"u8, count = Encoding.ASCII.GetBytes($"{Math.Max(Environment.ProcessorCount - 1, 1)}\0"))
            ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(name, count, 0);
    }
}
