namespace orvane;

/// <summary>
/// Goes on a window that can come up by itself. For a moment after it is shown it takes presses without acting on them: a press that
/// began before the player could have seen the window was meant for what lay under it.
/// </summary>
public sealed class UnaskedWindow : Component, IPressGate
{
    /// <summary>Enough to see a window come up, and too little to read it.</summary>
    public const float SettleSeconds = 0.5f;

    private double _shownAt = double.NegativeInfinity;

    public bool AdmitsPresses => World.Clock.RealSeconds - _shownAt >= SettleSeconds;

    protected override void OnEnable() => _shownAt = World.Clock.RealSeconds;
}
