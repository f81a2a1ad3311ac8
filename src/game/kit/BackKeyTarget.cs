namespace orvane;

/// <summary>What the back key meets first, front to back: a button that closes its window, or a veil that keeps the scene behind it.</summary>
public sealed class BackKeyTarget(bool isClose) : Component
{
    public bool IsClose { get; } = isClose;
}
