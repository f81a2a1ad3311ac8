namespace dravik.fishing;

/// <summary>The pool of a bullet, a net, an amount label or a coin. It places and shows what it hands out.</summary>
public class SpawnPool(SceneObject template) : ABSSpawnPool(template)
{
    private static Dictionary<string, SpawnPool> s_pools => World.Current.State<Dictionary<string, SpawnPool>>();

    public static SpawnPool? FindPool(string name) => s_pools.GetValueOrDefault(name);

    /// <summary>Null when the pool is exhausted; the caller then skips that part of its show.</summary>
    public SceneObject? CreateFromPool(Vector2 pos, float rot)
    {
        if (Take() is not { } copy)
        {
            return null;
        }

        copy.Position = pos;
        copy.Rotation = rot;
        copy.SetActive(true);
        return copy;
    }

    protected override void OnCreate()
    {
        s_pools[Object.Name] = this;
        InitializePool();
    }

    protected override void OnDestroy()
    {
        if (FindPool(Object.Name) == this)
        {
            s_pools.Remove(Object.Name);
        }
    }

    protected override void OnReturned(SceneObject go) => go.KillTweens();
}
