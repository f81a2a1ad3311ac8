namespace orvane;

/// <summary>Has the jackpot board open when the play is over.</summary>
public sealed class GiveRewardJackpot : ABSRewardExecutor
{
    public override void GiveReward(ABSGameContext gameContext, ABSPlayReward reward) => gameContext.ReleaseJackpot();
}
