namespace orvane;

/// <summary>A show that holds up the play until it has ended.</summary>
public abstract class ABSBlockedShowController : Component
{
    /// <param name="target">The result to present.</param>
    public abstract IEnumerator<Wait> Show(object target);
}
