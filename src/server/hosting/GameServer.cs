using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace orvane.server;

/// <summary>A running server: auth, API and content on one port and the socket on another.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int MaxBodyBytes = 64 * 1024;
    private const int HttpConnectionsPerPlayer = 2;
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    private readonly WebApplication _web;
    private readonly SocketListener _listener;

    private GameServer(ServerCore core, SocketListener listener, WebApplication web)
    {
        Core = core;
        _listener = listener;
        _web = web;
    }

    public ServerCore Core { get; }

    public int Port => new Uri(_web.Urls.First()).Port;

    public int SocketPort => _listener.Port;

    /// <summary>The base address of the auth, API and content servers, without a trailing slash.</summary>
    public string Address => $"http://{new IPEndPoint(Core.Options.Host, Port)}";

    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        // Each of the two takes a good part of a launch. The content needs no core, so the host answers for it as soon as it is up,
        // and a client fetches its tables while the features are still being made; what needs the core waits for it.
        var making = Task.Run(() => new ServerCore(options));
        WebApplication? web = null;
        try
        {
            web = BuildHost(options);
            var content = new ContentEndpoint(options.ContentFolder);
            var api = making.ContinueWith(core => new ApiEndpoint(core.GetAwaiter().GetResult()), TaskScheduler.Default);
            web.Run(http => http.Request.Method == HttpMethod.Post.Method ? AnswerWhenReady(api, http) : content.Answer(http));
            await web.StartAsync().ConfigureAwait(false);
            var core = await making.ConfigureAwait(false);
            return new GameServer(core, new SocketListener(core), web);
        }
        catch
        {
            if (web != null)
            {
                await web.StopAsync().ConfigureAwait(false);
                await web.DisposeAsync().ConfigureAwait(false);
            }

            await ((Task)making).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (making.IsCompletedSuccessfully)
            {
                making.GetAwaiter().GetResult().Dispose();
            }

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

    private static async Task AnswerWhenReady(Task<ApiEndpoint> api, HttpContext http) => await (await api).Answer(http);

    private static WebApplication BuildHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Limits.MaxConcurrentConnections = (long)options.MaxPlayers * HttpConnectionsPerPlayer;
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
