namespace orvane;

/// <summary>One player's card in the start show.</summary>
public sealed class TournamentProfile : PlayerFace;
