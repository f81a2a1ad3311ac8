namespace orvane;

/// <summary>One row of the regular tournament's ranking, or one place on its podium.</summary>
public sealed class RegularTMProfile : RankingRow;
