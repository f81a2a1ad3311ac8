namespace orvane;

/// <summary>The game context that the stages use.</summary>
public sealed class SimpleGameContext : ABSGameContext;
