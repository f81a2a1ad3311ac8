namespace orvane;

/// <summary>Multiplies coin rewards by the multiplier that a label shows.</summary>
public sealed class FreespinGameDecoratorBonusMultiply : Component, IFWinningResultDecorator
{
    public UINumberLabel _label = null!;

    public void Decorate(ABSPlayReward playReward, WinningResult winningResult)
    {
        if (playReward.RewardTypeIs(RewardType.COIN))
        {
            playReward.Amount *= _label.Amount;
        }
    }

    protected override void OnStart() => _label.Amount = 1;
}
