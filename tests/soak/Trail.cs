/*
 * Keeps the run's lines in memory, stamped with seconds since the server clock's epoch, so that a
 * failure can quote the last few.
 */
namespace orvane.tests.soak;

/// <summary>The game time of one seed, and everything that was done in it.</summary>
internal sealed class Trail(TestServer server)
{
    private readonly List<string> _lines = [];

    public double Now => (server.Clock.GetUtcNow() - TestServer.Epoch).TotalSeconds;

    /// <summary>
    /// Line breaks become spaces, so that Last counts entries.
    /// </summary>
    public void Add(string who, string what) => _lines.Add($"  {Now,7:F2} {who}: {what.ReplaceLineEndings(" ")}");

    public string Last(int count) => string.Join('\n', _lines.TakeLast(count));

    public void Save(string name)
    {
        // Nothing is written unless the variable names a folder.
        if (Environment.GetEnvironmentVariable("ORVANE_SOAK_TRAILS") is { Length: > 0 } folder)
        {
            File.WriteAllLines(Path.Combine(Directory.CreateDirectory(folder).FullName, name), _lines);
        }
    }
}
