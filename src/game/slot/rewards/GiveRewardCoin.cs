namespace orvane;

/// <summary>Credits won coins, except in a match, where they are only a score.</summary>
public sealed class GiveRewardCoin : ABSRewardExecutor
{
    public bool isCompetition;

    public override void GiveReward(ABSGameContext gameContext, ABSPlayReward reward)
    {
        if (!isCompetition)
        {
            gameContext.Ledger.Pay(reward.Amount);
        }
    }
}
