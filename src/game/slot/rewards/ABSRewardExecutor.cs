namespace orvane;

/// <summary>Gives the rewards of one code.</summary>
public abstract class ABSRewardExecutor : Component
{
    public abstract void GiveReward(ABSGameContext gameContext, ABSPlayReward reward);
}
