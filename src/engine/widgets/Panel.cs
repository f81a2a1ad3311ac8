namespace orvane.engine;

/// <summary>Lifts a branch into a layer of its own. Depths are absolute, also for a panel inside another; no panel means depth 0.</summary>
public sealed class Panel(int depth) : Component
{
    public int Depth { get; set; } = depth;
}
