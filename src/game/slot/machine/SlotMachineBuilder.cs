namespace orvane;

/// <summary>Readies the machine once the stage's properties are there.</summary>
public sealed class SlotMachineBuilder : Component
{
    public SlotMachine _slotMachine = null!;

    // A frame late, so that the spinners have their strips by then.
    protected override void OnStart() => Run(Steps.NextFrame(() => this.WhenPropertiesLoaded(_ => _slotMachine.ReadyGame())));
}
