using System.Diagnostics;
using orvane.replay;

// replay FOLDER FRAMES: draws the dumped frame that many times in a window of its size, and prints the 99th percentile and the median
// of a frame, in milliseconds, from the first call to the last pixel.
if (args is not [var folder, var count] || !int.TryParse(count, out var frames) || frames < 1)
{
    Console.Error.WriteLine("Usage: orvane.replay FOLDER FRAMES");
    return 2;
}

using var window = new ReplayWindow(folder);
var times = new List<double>();
for (var i = 0; i < frames + ReplayWindow.WarmUpFrames; i++)
{
    var start = Stopwatch.GetTimestamp();
    window.DrawFrame();
    if (i >= ReplayWindow.WarmUpFrames)
    {
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}

times.Sort();
Console.WriteLine($"p99 {times[(int)(0.99 * (times.Count - 1))]:0.###} median {times[times.Count / 2]:0.###} calls {window.DrawCalls}");
return 0;
