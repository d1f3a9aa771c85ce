using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Wardkeep.Desktop.Window;

/// <summary>A window of the operating system with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Wardkeep";
    private const string OffscreenDriver = "offscreen";

    private readonly SDL_GLContextState* context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new DisplayException($"Wardkeep needs OpenGL 3.3, which this system does not offer: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Log.Info($"Drawing with {Gl.GetStringS(StringName.Renderer)} through {SDL_GetCurrentVideoDriver()}");
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>Opens the game's window, with vertical sync. It stays out of sight until <see cref="Show"/>.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL.</exception>
    public static GlWindow Open(Resolution size)
    {
        // With no display SDL falls back on drawing nowhere, which is of use only to somebody who asked for it.
        if (!StartVideo() || (SDL_GetCurrentVideoDriver() == OffscreenDriver && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
            throw new DisplayException("Wardkeep found no display to open its window on. Start it from a desktop.");

        var window = new GlWindow(size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_GL_SetSwapInterval(1);
        X11EchoFilter.Install();
        return window;
    }

    /// <summary>A context for drawing into textures, which needs no display where the system can do without one.</summary>
    /// <exception cref="DisplayException">There is no OpenGL.</exception>
    public static GlWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
        if (!StartVideo())
            throw new DisplayException($"Drawing cannot start: {SDL_GetError()}");

        return new GlWindow(1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Puts the window in the middle of the display at this size.</summary>
    public void Show(Resolution size)
    {
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool StartVideo()
    {
        // Without a name of its own, the desktop would list the game and its sound under that of the .NET host.
        SDL_SetAppMetadata(Title, appversion: "", appidentifier: Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Fingers and the mouse are each reported as what they are, and a click that brings the window forward still counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
