namespace orvane.bake;

/// <summary>One voice of a recipe: an instrument, or another recipe, and the words that it plays.</summary>
public sealed record Layer(Place Place, string Source, Options Options, string[] Words);
