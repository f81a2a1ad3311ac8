namespace orvane;

/// <summary>A product that the game asks the store for, with the stores that know it by this id.</summary>
public sealed record ProductDefinition(string Id, bool IsConsumable, IReadOnlyList<string> Stores);
