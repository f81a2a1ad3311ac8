/*
 * Works out each jackpot as the total bet times the tier's multiple and writes it on both sets of
 * plates. Bet changes and starting contexts supply the bet, and the "slot004.option" property
 * supplies the multiples. Both lists are indexed by tier and must be filled before the multiples
 * arrive.
 */
namespace orvane;

/// <summary>Keeps the jackpot plates of the main game and of the free spins in step with the bet.</summary>
public sealed class JackpotInfoController : Component
{
    public readonly List<JackpotInfo> _infoList = [];
    public readonly List<JackpotInfo> _freeInfoList = [];

    private long _bet;

    public long GetJackpotAmount(int tier) => _bet * _infoList[tier].BetAmount;

    protected override void OnCreate()
    {
        this.Listen<BettingController.OnChangedBettingEvent>(e => Refresh(e.bettingController.TotalBet));
        this.Listen<ABSGameContext.OnBeforeContextStartEvent>(e => Refresh(e.gameContext.TotalBet));
        this.RequestProperty<Option>("slot004.option", option =>
        {
            foreach (var (multiple, main, free) in option.reward.Zip(_infoList, _freeInfoList))
            {
                main.BetAmount = free.BetAmount = multiple;
            }

            // The bet may have come first, while the multiples were still 0, so the amounts are
            // worked out again.
            Refresh(_bet);
        }, option => option.reward.Count >= _infoList.Count, isVital: true);
    }

    private void Refresh(long bet)
    {
        _bet = bet;
        foreach (var info in _infoList.Concat(_freeInfoList))
        {
            info.JackpotAmountLabel.Amount = bet * info.BetAmount;
        }
    }

    private sealed class Option
    {
        public List<int> reward = [];
    }
}
