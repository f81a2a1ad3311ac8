using orvane.server;

namespace orvane.bench;

/// <summary>
/// A folder of artifacts/ that is made again each day, or when what makes it changes, so that the periods of a database in it are
/// the server's own.
/// </summary>
internal static class DailyFolder
{
    /// <summary>Gives the folder, having emptied it and run <paramref name="make"/> in it unless today's is there already.</summary>
    /// <param name="version">The version of what makes it; a new one makes the folder again the same day.</param>
    /// <param name="make">Fills the empty folder, and gives what it made, for the note of how long that took.</param>
    public static string Made(string path, int version, Func<string, string> make)
    {
        var folder = ServerOptions.Locate(path);
        var stamp = Path.Combine(folder, "made");
        var today = $"{version} {DateTimeOffset.UtcNow:yyyy-MM-dd}";
        if (File.Exists(stamp) && File.ReadAllText(stamp) == today)
        {
            return folder;
        }

        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        var watch = Stopwatch.StartNew();
        var what = make(folder);
        File.WriteAllText(stamp, today);
        Figure.Note($"made {what} in {watch.Elapsed.TotalSeconds:0} s");
        return folder;
    }
}
