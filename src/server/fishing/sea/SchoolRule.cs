namespace orvane.server;

/// <summary>How often a kind of fish sets out, and in what numbers.</summary>
public sealed record SchoolRule(int Weight, int Fewest = 1, int Most = 1, int Limit = 1);
