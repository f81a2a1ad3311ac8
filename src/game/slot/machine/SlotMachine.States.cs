/*
 * Names the three phases of a machine as objects that carry a code and no behaviour. SlotMachine
 * keeps one instance of each and compares references, while PlayController reads the code.
 */
namespace orvane;

public sealed partial class SlotMachine
{
    public enum MachineStateCode
    {
        Ready,
        Playing,
        PostProcessing,
    }

    public interface MachineState
    {
        MachineStateCode GetStateCode();
    }

    public sealed class ReadyState : MachineState
    {
        public MachineStateCode GetStateCode() => MachineStateCode.Ready;
    }

    public sealed class PlayingState : MachineState
    {
        public MachineStateCode GetStateCode() => MachineStateCode.Playing;
    }

    public sealed class PostProcessingState : MachineState
    {
        public MachineStateCode GetStateCode() => MachineStateCode.PostProcessing;
    }
}
