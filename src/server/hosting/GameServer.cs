using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace orvane.server;

/// <summary>A running server: auth, API and content on one port and the socket on another.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int MaxBodyBytes = 64 * 1024;
    private const int MaxHttpConnections = 2000;
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    private readonly WebApplication _web;
    private readonly SocketListener _listener;

    private GameServer(ServerCore core, SocketListener listener, WebApplication web)
    {
        Core = core;
        _listener = listener;
        _web = web;
        var api = new ApiEndpoint(core);
        var content = new ContentEndpoint(core.Options.ContentFolder);
        _web.Run(http => http.Request.Method == HttpMethod.Post.Method ? api.Answer(http) : content.Answer(http));
    }

    public ServerCore Core { get; }

    public int Port => new Uri(_web.Urls.First()).Port;

    public int SocketPort => _listener.Port;

    /// <summary>The base address of the auth, API and content servers, without a trailing slash.</summary>
    public string Address => $"http://{new IPEndPoint(Core.Options.Host, Port)}";

    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        // Each of the two takes a good part of a launch.
        var host = Task.Run(() => BuildHost(options));
        var core = new ServerCore(options);
        GameServer? server = null;
        try
        {
            var web = await host.ConfigureAwait(false);
            server = new GameServer(core, new SocketListener(core), web);
            await server._web.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            if (server != null)
            {
                await server.DisposeAsync().ConfigureAwait(false);
            }

            core.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await _listener.DisposeAsync().ConfigureAwait(false);
        await _web.StopAsync().ConfigureAwait(false);
        await _web.DisposeAsync().ConfigureAwait(false);
        Core.Dispose();
    }

    private static WebApplication BuildHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Limits.MaxConcurrentConnections = MaxHttpConnections;
            kestrel.Listen(options.OpenPorts?.WebEndPoint ?? new IPEndPoint(options.Host, options.Port));
        });
        if (options.OpenPorts is { } open)
        {
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = endPoint =>
                endPoint.Equals(open.WebEndPoint) ? open.Web : SocketTransportOptions.CreateDefaultBoundListenSocket(endPoint));
        }

        return builder.Build();
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
