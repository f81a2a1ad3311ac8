namespace orvane;

/// <summary>Starts the stage's bonus game.</summary>
public sealed class GiveRewardBonusGame : ABSRewardExecutor
{
    public override void GiveReward(ABSGameContext gameContext, ABSPlayReward reward) => gameContext.ReleaseBonusGame();
}
