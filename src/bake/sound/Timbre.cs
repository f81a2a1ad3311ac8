namespace orvane.bake;

/// <summary>Starts the wave of one note.</summary>
internal delegate Wave Timbre(Random random);
