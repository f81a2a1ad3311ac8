namespace dravik.fishing;

/// <summary>The pool of one fish type. Its copies come out hidden, because a fish places and shows itself.</summary>
public sealed class FishSpawnPool(SceneObject template) : ABSSpawnPool(template)
{
    /// <summary>The name of a fish that is back in its pool.</summary>
    public const string PooledName = "null";

    public SceneObject? CreateFromPool(Vector2 pos, float rot)
    {
        var copy = Take();
        if (copy == null)
        {
            Log.Error($"Pool empty for {TemplateName}");
        }

        return copy;
    }

    protected override void OnStart() => Run(FillNextFrame());

    protected override void OnReturned(SceneObject go) => go.Name = PooledName;

    private IEnumerator<Wait> FillNextFrame()
    {
        yield return Wait.Frame;
        InitializePool();
    }
}
