namespace dravik.fishing;

/// <summary>Hidden copies of one template that are handed out and taken back. It grows in steps and never frees a copy.</summary>
public abstract class ABSSpawnPool(SceneObject template) : Component
{
    public int initialPoolSize = 4;
    public int maxPoolSize = 12;
    public float growthRate = 1.6f;

    private readonly HashSet<SceneObject> activeObjects = [];
    private readonly Stack<SceneObject> freeObjects = [];
    private readonly Dictionary<SceneObject, Routine> killRequests = [];

    public bool isInitialized { get; private set; }

    public int currentPoolSize { get; private set; }

    public int currentActiveCount => activeObjects.Count;

    protected string TemplateName => template.Name;

    public void InitializePool()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            GrowTo(initialPoolSize);
        }
    }

    /// <summary>A copy has at most one return pending, and only for its present use.</summary>
    public void DestroyToPool(SceneObject go, float delay)
    {
        if (activeObjects.Contains(go))
        {
            CancelReturn(go);
            killRequests[go] = Run(ReturnLater(go, delay));
        }
    }

    public void DestroyToPool(SceneObject go)
    {
        if (activeObjects.Remove(go))
        {
            CancelReturn(go);
            go.SetActive(false);
            OnReturned(go);
            freeObjects.Push(go);
        }
    }

    protected virtual void OnReturned(SceneObject go)
    {
    }

    /// <summary>A hidden copy, or null when the pool is exhausted.</summary>
    protected SceneObject? Take()
    {
        if (freeObjects.Count == 0)
        {
            GrowTo(Math.Min(maxPoolSize, Math.Max(currentPoolSize + 1, (int)(growthRate * currentPoolSize))));
        }

        if (freeObjects.TryPop(out var copy))
        {
            activeObjects.Add(copy);
        }

        return copy;
    }

    private void GrowTo(int size)
    {
        // Room for all of them to be back at once, so that a return never allocates.
        freeObjects.EnsureCapacity(size);
        template.SetActive(false);
        for (; currentPoolSize < size; currentPoolSize++)
        {
            freeObjects.Push(template.Copy(Object));
        }
    }

    private void CancelReturn(SceneObject go)
    {
        if (killRequests.Remove(go, out var pending))
        {
            pending.Stop();
        }
    }

    private IEnumerator<Wait> ReturnLater(SceneObject go, float delay)
    {
        yield return Wait.Seconds(delay);
        killRequests.Remove(go);
        DestroyToPool(go);
    }
}
