namespace orvane;

/// <summary>A bonus game that pays a multiple of the total bet. The game itself listens for the start event and ends it.</summary>
public sealed class BonusGameModule : ABSGameModule
{
    public long Bet => GameContext.TotalBet;

    public override void OnActiveModule() => EventManager.Instance.TriggerEvent(new OnBeforeBonusGameStartEvent());

    public IEnumerator<Wait> TerminateBonusGame(int value)
    {
        yield return Run(OnOccurredRewards(new RewardMap().Merge(new PlayRewardCoin(Bet * value))));
        yield return Run(OnEndShow());
    }

    protected override void InitStatus() { }

    public abstract class BonusGameModuleEvent : SlotEvent;

    public sealed class OnBeforeBonusGameStartEvent : BonusGameModuleEvent;
}
