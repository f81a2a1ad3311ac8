/*
 * Appends far more than a small limit allows, then checks the total size on disk and the last
 * line.
 */
using orvane.desktop;

namespace orvane.tests.desktop;

public sealed class RollingFileTests
{
    [Fact]
    public void ItStaysSmallAndKeepsTheNewestLines()
    {
        var folder = Directory.CreateTempSubdirectory("orvane-log-");
        var path = Path.Combine(folder.FullName, "usage.log");
        var log = new RollingFile(path, TimeProvider.System, limit: 1000);

        for (var line = 1; line <= 500; line++)
        {
            log.Append($"event {line}");
        }

        // The messages alone come to 4392 characters, so staying under 2100 proves that old lines
        // were dropped.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2100);
        Assert.EndsWith("event 500", File.ReadLines(path).Last());
        folder.Delete(recursive: true);
    }
}
