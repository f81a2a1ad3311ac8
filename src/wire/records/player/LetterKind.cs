namespace orvane;

/// <summary>Why the operator sent a letter; the client picks the letter's text by this number.</summary>
public enum LetterKind
{
    Operator = 0,
    Event = 100,
    RegularTournament = 200,
    DailyRanking = 201,
    WeeklyRanking = 202,
    MonthlyRanking = 203,
}
