namespace orvane;

/// <summary>Clacks when a pin hits the flapper.</summary>
public sealed class WheelTrigger : Component, IContactListener
{
    public const string PinTag = "Pin";

    public void OnContactEnter(Collider other)
    {
        if (other.Object.Tag == PinTag)
        {
            SoundManager.Instance.PlayEffect("SFX_Gem_Wheel_Trigger_Collision");
        }
    }
}
