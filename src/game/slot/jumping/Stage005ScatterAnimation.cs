namespace orvane;

/// <summary>The Christmas scatter; its title pulses with every new loop.</summary>
public sealed class Stage005ScatterAnimation() : Stage005TitledAnimation(pulseFrame: 0, swellSeconds: 0.25f, shrinkSeconds: 0.9f);
