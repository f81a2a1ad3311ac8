namespace orvane.bench;

/// <summary>Something that is measured.</summary>
/// <param name="IsTimed">It needs the machine to itself; what is only counted does not.</param>
/// <param name="Target">The most that it should be, if there is a most.</param>
/// <param name="Least">The least that it should be, for a figure where more is better.</param>
/// <param name="InWindow">It is measured in a window on the X display, where players are, rather than in one that nobody sees.</param>
/// <param name="OnRequest">It is measured only when named.</param>
internal sealed record Figure(
    string Name, bool IsTimed, double? Target, Func<double> Measure, double? Least = null, bool InWindow = false, bool OnRequest = false)
{
    public static readonly Figure[] All =
    [
        // On software OpenGL the rasteriser bounds these two, and the frame rate that a busy machine allows moves the first.
        new("idle_cores", IsTimed: true, null, IdleCores.Worst, InWindow: true),
        new("busy_p99_ms", IsTimed: true, null, FrameTimes.BusyP99, InWindow: true),
        new("frame_ratio", IsTimed: true, 1.1, FrameTimes.OverBareDrawing, InWindow: true),
        new("step_scaling", IsTimed: true, 11, StepScaling.Measure),
        new("idle_bytes_per_frame", IsTimed: false, 64, Allocation.Idle),
        new("busy_bytes_per_frame", IsTimed: false, 4096, Allocation.Busy),
        new("gen2_collections", IsTimed: false, 0, Allocation.FullCollections),
        new("draw_batches", IsTimed: false, 60, DrawBatches.Worst),
        new("launch_ratio", IsTimed: true, 2.5, LaunchTime.OverBareLaunch),
        new("memory_growth_percent", IsTimed: false, 5, Footprint.GrowthPercent),
        new("peak_rss_mb", IsTimed: false, 600, Footprint.PeakMegabytes),
        new("spin_ratio", IsTimed: true, 1.5, SpinTime.OverEmptyRequest),
        new("history_ratio", IsTimed: true, 1.5, HistoryCost.OverFreshServer),
        new("rank_ms", IsTimed: true, 5, StandingsCost.Rank),
        new("first_board_ms", IsTimed: true, 100, StandingsCost.FirstBoard),
        new("standings_rss_mb", IsTimed: true, 600, StandingsCost.Megabytes),
        new("fishing_seats", IsTimed: true, null, FishingSeats.Measure, Least: 1000),
        new("crowd_p99_ms_1000", IsTimed: true, 25, () => CrowdTime.Measure(1000)),
        new("crowd_p99_ms_2000", IsTimed: true, 25, () => CrowdTime.Measure(2000)),
        new("wal_mb", IsTimed: true, 64, LogSize.LargestMegabytes),
        new("frame_ms", IsTimed: true, null, FrameTimes.SlowestScene, OnRequest: true),
    ];

    public bool Misses(double value) => value > Target || value < Least;

    /// <summary>Tells what a figure was made of.</summary>
    public static void Note(string text) => Console.Error.WriteLine($"  # {text}");
}
