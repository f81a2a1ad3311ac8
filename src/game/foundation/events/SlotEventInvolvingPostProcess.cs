namespace orvane;

/// <summary>An event whose raiser lists objects that each run a step after it.</summary>
public class SlotEventInvolvingPostProcess(Component owner) : SlotEvent(owner)
{
    public readonly Component _owner = owner;
}
