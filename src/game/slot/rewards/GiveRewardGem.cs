namespace orvane;

/// <summary>Slot machines pay no gems, so this gives nothing.</summary>
public sealed class GiveRewardGem : ABSRewardExecutor
{
    public override void GiveReward(ABSGameContext gameContext, ABSPlayReward reward) { }
}
