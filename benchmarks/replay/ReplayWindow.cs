/*
 * Replays one dumped frame through SkiaSharp straight onto an SDL window's framebuffer, so that a
 * caller can time it. The constructor builds each layer on the one before: SDL, window, OpenGL
 * context, Skia context, surface, and last the frame that draws on them. DrawFrame repeats the
 * same picture on that state, and Dispose takes the layers down in reverse.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace orvane.replay;

/// <summary>A window with an OpenGL context set up as the game sets up its own, drawing one dumped frame.</summary>
internal sealed unsafe class ReplayWindow : IDisposable
{
    /// <summary>
    /// The caller draws these first and leaves them out of its times: for 100 frames it draws 160
    /// and times the last 100.
    /// </summary>
    public const int WarmUpFrames = 60;

    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private readonly SKSurface _surface;
    private readonly DumpedFrame _frame;
    private readonly nint _glFinish;

    public ReplayWindow(string folder)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new InvalidOperationException($"No display: {SDL_GetError()}");
        }

        // SDL reads these attributes when it creates the window and context, so they have to be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = DumpedFrame.SizeOf(folder);
        _window = SDL_CreateWindow("Replay", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _gl = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_gl == null)
        {
            throw new InvalidOperationException($"No OpenGL 3.3 window: {SDL_GetError()}");
        }

        SDL_GL_SetSwapInterval(1);
        _glFinish = SDL_GL_GetProcAddress("glFinish");
        // Names that start with "egl" are answered with 0, so Skia finds no EGL functions and
        // works with the plain OpenGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        _skia = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("Skia cannot use this OpenGL driver.");
        _surface = Surface(width, height);
        _frame = new DumpedFrame(folder, _skia, _surface);
    }

    public int DrawCalls => _frame.DrawCalls;

    /// <summary>Draws, hands the picture to the window, and waits until its last pixel is in place, as the game's frames are timed.</summary>
    public void DrawFrame()
    {
        _frame.Draw();
        // Skia batches its commands, so they have to reach OpenGL before the swap, or the window
        // would show an unfinished picture.
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
        ((delegate* unmanaged<void>)_glFinish)();
        SDL_PumpEvents();
    }

    public void Dispose()
    {
        _frame.Dispose();
        _surface.Dispose();
        // Skia frees its GPU objects here, which needs the OpenGL context, so this comes before
        // the context is destroyed.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private SKSurface Surface(int width, int height)
    {
        // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
        // BottomLeft origin below.
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        return SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("The window cannot be drawn on.");
    }
}
