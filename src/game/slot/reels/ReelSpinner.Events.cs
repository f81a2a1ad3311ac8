/*
 * Defines the events of a spin and gives access to the post-processors of each. The spin routines
 * raise them in the order declared, with OnAfterSpinStopEvent repeated for each reel, and wait on
 * each before going on.
 */
namespace orvane;

public sealed partial class ReelSpinner
{
    /// <summary>
    /// ReelsView adds its steps through these five properties, so each must hand out the list in
    /// use, not a copy.
    /// </summary>
    public List<SceneObject> _postProcessOnBeforeSpinStart => PostProcessorsOf<OnBeforeSpinStartEvent>();
    public List<SceneObject> _postProcessOnAfterSpinStart => PostProcessorsOf<OnAfterSpinStartEvent>();
    public List<SceneObject> _postProcessOnBeforeSpinStop => PostProcessorsOf<OnBeforeSpinStopEvent>();
    public List<SceneObject> _postProcessOnAfterSpinStop => PostProcessorsOf<OnAfterSpinStopEvent>();
    public List<SceneObject> _postProcessOnAfterSpinAllStop => PostProcessorsOf<OnAfterSpinAllStopEvent>();

    public abstract class ReelSpinnerEvent(ReelSpinner spinner) : SlotEventInvolvingPostProcess(spinner)
    {
        /// <summary>
        /// Lets a handler reach the window, as the replace processors do to find and change
        /// symbols.
        /// </summary>
        public readonly ReelSpinner reelSpinner = spinner;
    }

    public sealed class OnBeforeSpinStartEvent(ReelSpinner spinner) : ReelSpinnerEvent(spinner);

    public sealed class OnAfterSpinStartEvent(ReelSpinner spinner) : ReelSpinnerEvent(spinner);

    public sealed class OnBeforeSpinStopEvent(ReelSpinner spinner) : ReelSpinnerEvent(spinner);

    /// <summary>One reel has stopped; the next waits for this event's post-processors.</summary>
    public sealed class OnAfterSpinStopEvent(ReelSpinner spinner, int index) : ReelSpinnerEvent(spinner)
    {
        public int Index => index;
    }

    public sealed class OnAfterSpinAllStopEvent(ReelSpinner spinner) : ReelSpinnerEvent(spinner);
}
