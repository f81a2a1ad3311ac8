namespace orvane.bake;

/// <summary>Yields the next sample of a note, given the cycles and seconds since it began and its present frequency.</summary>
internal delegate double Wave(double cycles, double seconds, double hertz);
