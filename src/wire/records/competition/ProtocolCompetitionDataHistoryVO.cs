/*
 * Holds one spin, filled field by field from JSON or at once through the three-argument
 * constructor.
 */
namespace orvane;

/// <summary>One spin of a buffered spin report.</summary>
public class ProtocolCompetitionDataHistoryVO
{
    public string freespinYn = "";
    public long amount;
    public string eventTime = "";

    /// <summary>
    /// System.Text.Json picks this constructor when reading, since neither one is marked for it.
    /// </summary>
    public ProtocolCompetitionDataHistoryVO()
    {
    }

    public ProtocolCompetitionDataHistoryVO(string freespinYn, long amount, string eventTime)
    {
        this.freespinYn = freespinYn;
        this.amount = amount;
        this.eventTime = eventTime;
    }
}
