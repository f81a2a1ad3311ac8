/*
 * Holds one player's spins, winnings, free-spin state and countdown, and shows them on the panel.
 * LoadProfile sets the starting values; later the match's top controller adds the player's own
 * wins or replaces the opponent's total, and reports used spins. The winnings have no field of
 * their own: Amount reads them back from the label.
 */
namespace orvane;

/// <summary>One player's panel of the head-up display.</summary>
public sealed class CompetitionUserProfile : PlayerFace
{
    public SceneObject _freespinMark = null!;
    public Label _spinCount = null!;
    public UINumberLabel _totalWinAmountLabel = null!;
    public ABSTimeCountController _myTimer = null!;
    public Label _tmRoundLabel = null!;
    public SceneObject _pkMark = null!;
    public bool IsFreespin;

    private readonly MatchAddress _match = MatchHandover.Received();
    private int _totalSpinCount;

    public int RemainSpinCount { get; private set; }

    /// <summary>The winnings, at the multiplied bet.</summary>
    public long Amount => _totalWinAmountLabel.Amount;

    public void LoadProfile(ProtocolCompetitionUserInfoVO profileVO, int slotCnt)
    {
        // Comes before UpdateRemainSpinCount, which subtracts the used spins from this total.
        _totalSpinCount = slotCnt;
        SetFreespinMark(profileVO.freespinYn);
        UpdateRemainSpinCount(profileVO.spinCnt);
        Show(profileVO.uuid, profileVO.name, profileVO.picture);
        _totalWinAmountLabel.ChangeAmount(profileVO.playWinnings);
        TimeStart(profileVO.remainTime);
        // This mark and the round label share one place on the card, so exactly one is shown.
        _pkMark.SetActive(_match.IsBout);
        _tmRoundLabel.Object.SetActive(!_match.IsBout);
        _tmRoundLabel.Text = $"R{profileVO.round}";
    }

    /// <summary>One more spin is used.</summary>
    public void UpdateRemainSpinCount() => UpdateRemainSpinCount(_totalSpinCount - RemainSpinCount + 1);

    /// <param name="spinCount">The spins used so far.</param>
    public void UpdateRemainSpinCount(int spinCount)
    {
        // With 20 spins of which 5 are used this gives 15; one more spin counts 20 - 15 + 1 = 6
        // used and leaves 14. The result stops at 0 if more spins are reported than the match has.
        RemainSpinCount = Math.Max(0, _totalSpinCount - spinCount);
        _spinCount.Text = $"{RemainSpinCount}/{_totalSpinCount}";
    }

    public void SetFreespinMark(string freespinYn)
    {
        IsFreespin = freespinYn == WireTerms.Yes;
        _freespinMark.SetActive(IsFreespin);
    }

    public void UpdateMyWinAmount(long amount) => _totalWinAmountLabel.AddAmount(amount);

    public void UpdateOpponentWinAmount(long amount) => _totalWinAmountLabel.ChangeAmount(amount);

    public void TimeStart(int time) => _myTimer.StartTimer(time);

    public void TimeStart() => _myTimer.ReStart();

    public void TimeEnd() => _myTimer.EndTime();
}
