/*
 * Opens an SDL window cleared to black and starts an empty Kestrel host at the same time, the host
 * on a pool thread and the window on the calling one. Run joins the two, prints a line once both
 * are up, then blocks until the host is told to shut down. LaunchTime starts this as a process of
 * its own and times it up to that line.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace orvane.bench;

/// <summary>What a launch is compared with: a cleared window and a web host that serves nothing, started side by side as in the game.</summary>
internal static class BareLaunch
{
    public const string Option = "--bare-launch";

    private const int Width = (int)Geometry.ScreenWidth;
    private const int Height = (int)Geometry.ScreenHeight;
    private const uint GlRgba8 = 0x8058;

    public static int Run()
    {
        var host = Task.Run(StartHost);
        ShowWindow();
        var web = host.GetAwaiter().GetResult();
        // LaunchTime stops its clock at the first line of standard output, so nothing may be
        // printed earlier.
        Console.WriteLine("Up");
        Microsoft.Extensions.Hosting.HostingAbstractionsHostExtensions.WaitForShutdown(web);
        return 0;
    }

    private static async Task<WebApplication> StartHost()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 has the system pick a free port.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var web = builder.Build();
        await web.StartAsync();
        return web;
    }

    private static unsafe void ShowWindow()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_GL_CreateContext(window);
        // Needs the context created above to be current. Names that start with "egl" are answered
        // with 0, which means not found.
        var skia = GRContext.CreateGl(GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)));
        var target = new GRBackendRenderTarget(Width, Height, 0, 0, new GRGlFramebufferInfo(0, GlRgba8));
        SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888).Canvas.Clear(SKColors.Black);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }
}
