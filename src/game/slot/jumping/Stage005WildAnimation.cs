namespace orvane;

/// <summary>The Christmas wild; its title pulses at the sixth frame.</summary>
public sealed class Stage005WildAnimation() : Stage005TitledAnimation(pulseFrame: 5, swellSeconds: 0.2f, shrinkSeconds: 0.7f);
