namespace orvane;

/// <summary>One step of an effect chain.</summary>
public abstract class EffectPlay : Component
{
    /// <summary>The chain goes on without waiting for this step.</summary>
    public bool IsAsynch { get; set; }

    /// <summary>The step acts at the anchor that the chain is played with.</summary>
    public bool UseAnchor { get; init; }

    public abstract IEnumerator<Wait> Play(SceneObject? anchor);
}
