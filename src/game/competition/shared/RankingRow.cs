/*
 * Holds a player's place and winnings and writes them to whichever labels the row has. LoadProfile
 * sends a record through the two properties, whose setters keep the value even without a label.
 */
namespace orvane;

/// <summary>One player's line in a ranking.</summary>
public abstract class RankingRow : PlayerFace
{
    public Label? _rankingLabel;
    public UINumberLabel? _totalWinAmountLabel;

    private int _ranking;
    private long _totalWinAmount;

    /// <summary>The place; 0 for none.</summary>
    public int Ranking
    {
        get => _ranking;
        set
        {
            _ranking = value;
            _rankingLabel?.Text = value == 0 ? Blank : $"{value}";
        }
    }

    public long TotalWinAmount
    {
        get => _totalWinAmount;
        set => CountTo(value, ref _totalWinAmount, _totalWinAmountLabel);
    }

    /// <summary>Without a record the row is cleared.</summary>
    public virtual void LoadProfile(ProtocolTournamentProfileVO? profileVO)
    {
        profileVO ??= new ProtocolTournamentProfileVO();
        Show(profileVO.id, profileVO.name, profileVO.picture);
        Ranking = profileVO.ranking;
        TotalWinAmount = profileVO.totalWin;
    }

    protected static void CountTo(long amount, ref long shown, UINumberLabel? label)
    {
        // Zero is written at once, even over an equal value, so a cleared row does not count down.
        // Going from 500 to 800 calls ChangeAmount, and a repeated 800 leaves the label alone.
        if (amount == 0)
        {
            label?.Amount = 0;
        }
        else if (amount != shown)
        {
            label?.ChangeAmount(amount);
        }

        shown = amount;
    }
}
