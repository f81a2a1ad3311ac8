namespace orvane;

/// <summary>The outcome of an opponent search or a re-entry.</summary>
public class ProtocolCompetitionMatchInfoVO : ProtocolCommonResponseVO
{
    public string resultYn = "";
    public int roomSeq;
    public int boutSeq;
    public int tmSeq;
    public int opponentBoutSeq;
    public int opponentTmSeq;
    public string slotCode = "";

    /// <summary>The stake multiplier; 0 in any reply but that to a re-entry.</summary>
    public int fold;
}
