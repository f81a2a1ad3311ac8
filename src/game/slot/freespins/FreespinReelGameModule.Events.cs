/*
 * Declares the events by which the free-spin module reports that it is ready, starts, ends or has
 * a new count, along with lists of the objects that post-process them. Displays such as the spin
 * button and the award effect follow the module through these events alone.
 */
namespace orvane;

public sealed partial class FreespinReelGameModule
{
    /// <summary>
    /// This is the live list, made on first use: an object added to it takes part from the next
    /// event of this type, after the listeners and in list order.
    /// </summary>
    public List<SceneObject> _postProcessOnBeforeFreespinStart => PostProcessorsOf<OnBeforeFreespinStartEvent>();
    public List<SceneObject> _postProcessOnAfterFreespinEndEvent => PostProcessorsOf<OnAfterFreespinEndEvent>();
    public List<SceneObject> _postOnChangedFreespinRemainedEvent => PostProcessorsOf<OnChangedFreespinRemainedEvent>();

    public abstract class FreespinReelGameModuleEvent(FreespinReelGameModule module) : SlotEventInvolvingPostProcess(module)
    {
        public readonly FreespinReelGameModule freespinReelGameModule = module;
    }

    /// <summary>The module has come on screen, behind the closed curtain.</summary>
    public sealed class OnFreespinReadyEvent(FreespinReelGameModule module, int amount) : FreespinReelGameModuleEvent(module)
    {
        public int Amount => amount;
    }

    public sealed class OnBeforeFreespinStartEvent(FreespinReelGameModule module) : FreespinReelGameModuleEvent(module);

    public sealed class OnAfterFreespinEndEvent(FreespinReelGameModule module) : FreespinReelGameModuleEvent(module);

    /// <summary>
    /// The count is already true when this is raised; only its display waits. The award effect
    /// stores Remained at once, while the spin button shows it after Delay and drops an older count
    /// that is still waiting.
    /// </summary>
    public sealed class OnChangedFreespinRemainedEvent(FreespinReelGameModule module, int remained, float delay)
        : FreespinReelGameModuleEvent(module)
    {
        public int Remained => remained;

        /// <summary>Seconds after which displays should show the new count.</summary>
        public float Delay => delay;
    }
}
