namespace orvane;

public abstract partial class ABSGameModule
{
    public abstract class GameControllerEvent(ABSGameModule module) : SlotEventInvolvingPostProcess(module)
    {
        public readonly ABSGameModule gameController = module;
    }

    /// <summary>Comes before each spin request; its post-processors write the input data.</summary>
    public sealed class OnBeforeShowStartEvent(ABSGameModule module) : GameControllerEvent(module);

    public sealed class OnAfterDecideRewardsEvent(ABSGameModule module, RewardMap rewards) : GameControllerEvent(module)
    {
        public readonly RewardMap playRewards = rewards;
    }

    public sealed class OnAfterShowEndEvent(ABSGameModule module, GameResult result) : GameControllerEvent(module)
    {
        public readonly GameResult gameResult = result;
    }

    /// <summary>A spin was refused or its reply could not be shown; the module ends its show.</summary>
    public sealed class OnSpinFailedEvent(ABSGameModule module) : GameControllerEvent(module);

    public class ModuleState
    {
        public virtual void OnEnter() { }

        public virtual void OnExit() { }
    }
}
