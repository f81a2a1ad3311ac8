namespace orvane;

public abstract partial class ABSGameContext
{
    public abstract class GameContextEvent(ABSGameContext context) : SlotEventInvolvingPostProcess(context)
    {
        public readonly ABSGameContext gameContext = context;
    }

    /// <summary>A play begins; this is where its bet is taken.</summary>
    public sealed class OnBeforeContextStartEvent(ABSGameContext context) : GameContextEvent(context);

    /// <summary>The last module has ended its show.</summary>
    public sealed class OnAfterContextEndEvent(ABSGameContext context, List<GameResult> results) : GameContextEvent(context)
    {
        public readonly List<GameResult> gameResults = results;
    }

    public sealed class OnAfterContextGameStackChangeEvent(ABSGameContext context) : GameContextEvent(context);
}
