namespace orvane.server;

/// <summary>A school that sets out: its fish are numbered from <paramref name="FirstNumber"/> on.</summary>
public sealed record SpawnOrder(int FirstNumber, int FishType, int PathKey, int Count);
