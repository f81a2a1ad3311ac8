using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace orvane.desktop;

/// <summary>The native window, which draws a world through Skia on its OpenGL context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Orvane";
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const float LargestShareOfDesktop = 0.92f;

    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private readonly SceneSweeper _sweeper = new();
    private SKSurface? _surface;
    private bool _showAgain;

    public GlWindow()
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // With XInput2, a quick tap arrives twice under a window manager that looks at clicks first, and would buy twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "No display could be opened");

        // Without a display SDL falls back to a window that nobody can see, which is only of use when it was asked for.
        if (IsUnseen && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            throw new LaunchException("No display could be opened: the game needs a desktop to run on.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var zoom = FirstZoom();
        Handle = SDL_CreateWindow(
            Title,
            (int)(Geometry.ScreenWidth * zoom),
            (int)(Geometry.ScreenHeight * zoom),
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Require(Handle != null, "No OpenGL window could be opened");
        SDL_SetWindowMinimumSize(Handle, (int)Geometry.ScreenWidth / 4, (int)Geometry.ScreenHeight / 4);
        _gl = SDL_GL_CreateContext(Handle);
        Require(_gl != null, "OpenGL 3.3 is not available");
        SDL_GL_SetSwapInterval(1);

        // Under X11 any name resolves to something, and Skia would crash calling what it takes for EGL.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        _skia = (functions is null ? null : GRContext.CreateGl(functions)) ?? throw new LaunchException("This OpenGL driver cannot be used.");
        Renderer = new Renderer(_skia);
        Resize();
    }

    public SDL_Window* Handle { get; }

    public Viewport Viewport { get; private set; }

    public Renderer Renderer { get; }

    public SKCanvas Canvas => _surface!.Canvas;

    /// <summary>Pixels to one of the units in which SDL gives positions.</summary>
    private float Density => SDL_GetWindowPixelDensity(Handle);

    private static bool IsUnseen => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy";

    public Vector2 ToDesign(float x, float y) => Viewport.ToDesign(new Vector2(x, y) * Density);

    public Vector2 FromDesign(Vector2 point) => Viewport.ToSurface(point) / Density;

    /// <summary>Shows the next picture even if nothing in it changed, as when the window was uncovered.</summary>
    public void ShowAgain() => _showAgain = true;

    /// <summary>Draws what changed; a frame in which nothing did is not presented, and the last one stays on the screen.</summary>
    public void Draw(World world)
    {
        Resize();
        if (Renderer.DrawChanges(world, Canvas, (int)Viewport.Width, (int)Viewport.Height, _showAgain))
        {
            Present();
        }

        _showAgain = false;
        _sweeper.AfterFrame(world);
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public void Flash()
    {
        if (SDL_GetKeyboardFocus() != Handle)
        {
            SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_BRIEFLY);
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _surface?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>The design size at the desktop's scale, or what fits a small screen.</summary>
    private static float FirstZoom()
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (IsUnseen || !SDL_GetDisplayUsableBounds(display, &room))
        {
            return wanted;
        }

        var fitting = new Viewport(room.w, room.h).Scale;
        return wanted <= fitting ? wanted : fitting * LargestShareOfDesktop;
    }

    private static void Require(bool succeeded, string problem)
    {
        if (!succeeded)
        {
            throw new LaunchException($"{problem}: {SDL_GetError()}");
        }
    }

    private void Resize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var now = new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        if (now == Viewport)
        {
            return;
        }

        Viewport = now;
        using var target = new GRBackendRenderTarget((int)now.Width, (int)now.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        _surface?.Dispose();
        _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new LaunchException("The window cannot be drawn on.");
    }
}
