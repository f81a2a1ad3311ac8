namespace orvane;

/// <summary>Plays a short show step by step. The steps run on this object, so hiding it ends the show.</summary>
public sealed class EffectChainPlayer(params EffectPlay[] chainingItems) : Component
{
    public EffectPlay[] _chainingItems = chainingItems;

    /// <summary>Called after the last step, without waiting for asynchronous ones. It stays set for later plays.</summary>
    public DeletageOnEndEffectChain? OnEndEffectChain;

    public delegate void DeletageOnEndEffectChain();

    /// <summary>An object that carries a player and its steps.</summary>
    public static SceneObject Build(string name, params EffectPlay[] steps) =>
        new SceneObject(name).Having([new EffectChainPlayer(steps), .. steps]);

    public IEnumerator<Wait> Play(SceneObject? anchor)
    {
        foreach (var step in _chainingItems)
        {
            var isAwaited = !step.IsAsynch;
            var running = Run(step.Play(anchor));
            if (isAwaited)
            {
                yield return running;
            }

            // The caller may run this routine on an object of its own, which does not end it with ours.
            if (!Object.IsActive)
            {
                yield break;
            }
        }

        OnEndEffectChain?.Invoke();
    }
}
