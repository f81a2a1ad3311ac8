using System.Security.Cryptography;
using orvane.server;

namespace orvane.desktop;

/// <summary>Puts window, sound, server and game together, and takes them apart again.</summary>
internal static class Launcher
{
    public static void Play(string profileFolder, string? settingsFile, SystemLanguage? language)
    {
        using var profile = new Profile(profileFolder);
        var log = new DesktopLog(new RollingFile(profile.PathOf("game.log"), TimeProvider.System));
        using var window = new GlWindow();
        using var world = new World(new WorldOptions
        {
            Resources = Resources(),
            Log = log,
            Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
            ProfileFolder = profile.Folder,
            Device = new Device { Language = language ?? Languages.OfSystem(), Clipboard = new SystemClipboard() },
        });
        using var audio = new AudioDevice(world.Audio, log);
        new WindowHost(window, world).Run();
    }

    private static AppResources Resources()
    {
        string folder = ServerOptions.Locate("artifacts/baked/resources");
        return Directory.Exists(folder) ? new AppResources(folder) : throw new LaunchException($"{folder} is missing: run ./bake.");
    }
}
