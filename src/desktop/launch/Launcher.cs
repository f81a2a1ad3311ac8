using System.Runtime;
using System.Security.Cryptography;
using orvane.server;

namespace orvane.desktop;

/// <summary>Puts window, sound, server and game together, and takes them apart again.</summary>
internal static class Launcher
{
    /// <summary>What ships with the client, read on another thread. A launch starts this before it reads its command line.</summary>
    public static Task<LaunchResources> ReadResources() => Task.Run(Resources);

    /// <summary>Nothing outlives a run, so a relaunch is simply another run in this process.</summary>
    /// <param name="resources">For the first run, if their reading has begun already.</param>
    public static void Play(string profileFolder, string? settingsFile, SystemLanguage? language, Task<LaunchResources>? resources = null)
    {
        while (Run(profileFolder, settingsFile is null ? new SettingsFile() : SettingsFile.Read(settingsFile), language, resources ?? ReadResources())
            is { } delay)
        {
            Thread.Sleep(delay);
            resources = null;
        }
    }

    /// <summary>Returns how soon the game wants to be started again, if it does.</summary>
    private static TimeSpan? Run(string profileFolder, SettingsFile file, SystemLanguage? language, Task<LaunchResources> loading)
    {
        using var profile = new Profile(profileFolder);

        // The runtime notes what it has to compile during a launch, and at the next one compiles it in advance on a spare core.
        ProfileOptimization.SetProfileRoot(profile.Folder);
        ProfileOptimization.StartProfile("launch.profile");
        var log = new DesktopLog(new RollingFile(profile.PathOf("game.log"), TimeProvider.System));
        using var ownServer = file.Server is null
            ? new OwnServer(new ServerOptions { DataFolder = profile.PathOf("server"), Keys = file.Keys, Log = log }, failed: () => WindowHost.Close())
            : null;
        var relauncher = new Relauncher();
        var flash = new WindowFlash();
        var (server, socketPort) = ownServer is null ? (file.Server!, file.SocketPort) : (ownServer.Address, ownServer.SocketPort);

        // The game is made on a thread of its own while the window opens, which takes this one the longest, and takes the first
        // pictures, so that its first request is on its way meanwhile.
        var starting = Task.Factory.StartNew(
            () => Start(loading, profile.Folder, log, language, file.For(server, socketPort), Services(profile, relauncher, flash)),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        using var window = new GlWindow();
        flash.Window = window;
        var (_, firstTextures, soonTextures) = loading.GetAwaiter().GetResult();
        firstTextures.ForEach(window.Renderer.Load);
        using var world = starting.GetAwaiter().GetResult();
        using var audio = new AudioDevice(world.Audio, log);

        // A server that failed before the window could be told ends the run here; one that fails later closes the window.
        if (ownServer?.HasFailed != true)
        {
            new WindowHost(window, world, soonTextures).Run();
        }

        ownServer?.WaitUntilReady();

        // Quitting sends the logout, which should arrive before the process or its server ends.
        world.Dispose();
        world.Http.WhenSettled().Wait(TimeSpan.FromSeconds(1));
        return relauncher.Delay;
    }

    private static OutsideServices Services(Profile profile, Relauncher relauncher, WindowFlash flash)
    {
        var usage = new UsageLog(new RollingFile(profile.PathOf("usage.log"), TimeProvider.System));
        return new OutsideServices
        {
            Analytics = usage,
            Attribution = usage,
            Links = new Browser(),
            Vibration = flash,
            Relauncher = relauncher,
        };
    }

    private static LaunchResources Resources()
    {
        var folder = ServerOptions.Locate("artifacts/baked/resources");
        var resources = Directory.Exists(folder) ? new AppResources(folder) : throw new LaunchException($"{folder} is missing: run ./bake.");
        return new LaunchResources(resources, resources.DecodeAhead(Game.FirstAtlases), resources.DecodeAhead(Game.SoonAtlases));
    }

    /// <summary>A world that has taken its first step.</summary>
    private static World Start(
        Task<LaunchResources> loading,
        string profileFolder,
        DesktopLog log,
        SystemLanguage? language,
        GameSettings settings,
        OutsideServices services)
    {
        var options = new WorldOptions
        {
            Resources = loading.GetAwaiter().GetResult().Resources,
            Log = log,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            ProfileFolder = profileFolder,
            Device = new Device { Language = language ?? Languages.OfSystem(), Clipboard = new SystemClipboard() },
        };
        var world = Game.Start(options, settings, services);

        // Its first step sends the first request. What it plays waits for the sound device, which the window's thread opens.
        world.Audio.HasDevice = true;
        world.Step(realSeconds: 0);
        return world;
    }
}
