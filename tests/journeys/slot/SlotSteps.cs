namespace orvane.tests.journeys;

/// <summary>What holds for any machine, whether it is played for coins or in a match.</summary>
public static class SlotSteps
{
    public static bool IsMachineReady(this Player player) =>
        player.Find<SlotMachine>().GetMachineState().GetStateCode() == SlotMachine.MachineStateCode.Ready;

    /// <summary>The play is over, and no autospin is about to start another.</summary>
    public static bool IsMachineAtRest(this Player player) => player.IsMachineReady() && player.Sees("Spin");
}
