using orvane.server;

namespace orvane.tests.driver;

/// <summary>One server and any number of headless clients, stepped together on one fake clock.</summary>
public sealed class Journey(int seed = 1, Func<ServerOptions, ServerOptions>? server = null, bool onDisk = false) : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Clock.FrameSeconds);

    private readonly List<Player> _players = [];

    public TestServer Server { get; } = new(seed, server, onDisk);

    /// <summary>A device with an empty profile, on which the game has not been launched yet.</summary>
    public Player NewPlayer(SystemLanguage language = SystemLanguage.English)
    {
        _players.Add(new Player(this, (seed * 1000) + _players.Count, language));
        return _players[^1];
    }

    /// <summary>A new guest in the lobby, past its prompts, with the login reward paid and the socket signed in.</summary>
    public Player InLobby(SystemLanguage language = SystemLanguage.English) => NewPlayer(language).LaunchToLobby();

    /// <summary>A new guest in a game's scene, with its curtain open.</summary>
    public Player InScene(string scene, SystemLanguage language = SystemLanguage.English) => InLobby(language).GoTo(scene);

    /// <summary>Plays frames. Everything that a frame sends is answered before the next one begins.</summary>
    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            Server.Clock.Advance(FrameTime);
            foreach (var player in _players)
            {
                player.PlayFrame();
            }

            Server.Log.ThrowOnError();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / Clock.FrameSeconds));

    /// <summary>Jumps the wall clock, firing the server's timers, without playing the frames in between.</summary>
    public void Skip(TimeSpan time)
    {
        Server.Clock.Advance(time);
        Step();
    }

    public void Dispose()
    {
        using (Server)
        {
            _players.ForEach(player => player.Dispose());
        }
    }
}
