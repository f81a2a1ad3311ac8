/*
 * Switches a segment's win line effect on while contact lasts and off at its end, ignoring
 * colliders without a RewardConfig.
 */
namespace orvane;

/// <summary>Lights the segment under the pointer.</summary>
public sealed class TriggerController : Component, IContactListener
{
    public void OnContactStay(Collider other) => Light(other, true);

    public void OnContactExit(Collider other) => Light(other, false);

    private static void Light(Collider other, bool state) => other.Object.TryGet<RewardConfig>()?.winLineEffect.SetActive(state);
}
