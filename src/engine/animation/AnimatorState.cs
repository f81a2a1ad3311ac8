namespace orvane.engine;

/// <summary>One animation: a pose for every moment of it.</summary>
/// <param name="Pose">Given the progress, from 0 to 1.</param>
public sealed record AnimatorState(string Name, float Seconds = 0, Action<float>? Pose = null)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows; without one, the last pose stays.</summary>
    public string? Next { get; init; }

    public string? Trigger { get; init; }
    public (string Name, bool Value)? Flag { get; init; }
    public Action? Entered { get; init; }
    public (float Seconds, Action Action)[] Events { get; init; } = [];
}
