namespace orvane.bake;

/// <summary>A pitch, or a slide between two, held for some seconds.</summary>
internal readonly record struct Note(double From, double To, double Seconds);
