namespace orvane;

/// <summary>A show that holds up the play until it has ended.</summary>
public abstract class ABSBlockedShowController : Component
{
    /// <param name="target">What the show is about, such as the game module whose result it presents.</param>
    public abstract IEnumerator<Wait> Show(Component target);
}
