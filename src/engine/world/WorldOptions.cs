namespace orvane.engine;

/// <summary>What a host gives a world.</summary>
public sealed record WorldOptions
{
    public required AppResources Resources { get; init; }
    public required ILog Log { get; init; }
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public Device Device { get; init; } = new();

    /// <summary>Where preferences and the bundle cache live; without one nothing is stored.</summary>
    public string? ProfileFolder { get; init; }

    /// <summary>Carries the world's HTTP transfers in place of the default handler. The world does not dispose of it.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }
}
