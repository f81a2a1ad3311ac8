/*
 * Spawn takes an idle copy from the template's queue in pooledObjects, or makes a new one, and
 * notes it in spawnedObjects if the template has a pool. Recycle uses that note to find the queue
 * to return the copy to. A pool exists once CreatePool has run for its template, directly or
 * through the startup pools, so call it before the first Spawn whose copies should be reused. The
 * static methods share one instance, created on demand.
 */
namespace orvane;

/// <summary>Reuses copies of templates. A template without a pool is plainly copied, and its copies plainly destroyed.</summary>
public sealed class ObjectPool : Component
{
    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = [];

    /// <summary>
    /// Idle copies by template. A key with an empty queue still counts as a pool.
    /// </summary>
    private readonly Dictionary<SceneObject, Queue<SceneObject>> pooledObjects = [];
    /// <summary>
    /// Copies in use, each with the template it came from; copies of templates without a pool are
    /// not listed.
    /// </summary>
    private readonly Dictionary<SceneObject, SceneObject> spawnedObjects = [];
    private bool startupPoolsCreated;

    public enum StartupPoolMode
    {
        AtCreation = 0,
        AtFirstFrame = 1,
        CallManually = 2,
    }

    public static ObjectPool instance => Registered<ObjectPool>.OrFound ?? SceneObject.Create(nameof(ObjectPool)).Add(new ObjectPool());

    public static void CreateStartupPools()
    {
        var pool = instance;
        if (pool.startupPoolsCreated)
        {
            return;
        }

        // Set before the loop, so the startup pools are built once, whichever of the creation,
        // first-frame or manual calls comes first.
        pool.startupPoolsCreated = true;
        foreach (var entry in pool.startupPools)
        {
            CreatePool(entry.template, entry.size);
        }
    }

    /// <summary>
    /// The first call for a template decides its size; later ones change nothing. A size of 0 still
    /// registers the pool, which then fills as copies are recycled.
    /// </summary>
    public static void CreatePool(SceneObject? template, int initialPoolSize)
    {
        var idle = new Queue<SceneObject>();
        if (template == null || !instance.pooledObjects.TryAdd(template, idle) || initialPoolSize <= 0)
        {
            return;
        }

        // The template is switched off while it is copied, and afterwards gets back the state it
        // had.
        var wasActive = template.ActiveSelf;
        template.SetActive(false);
        while (idle.Count < initialPoolSize)
        {
            idle.Enqueue(template.Copy(instance.Object));
        }

        template.SetActive(wasActive);
    }

    public static SceneObject Spawn(SceneObject template, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
    {
        var pool = instance;
        var hasPool = pool.pooledObjects.TryGetValue(template, out var idle);
        SceneObject? copy = null;
        // An idle copy may have been destroyed since it was queued; Live then gives null and the
        // loop tries the next, until the queue runs out.
        while (copy == null && idle is { Count: > 0 })
        {
            copy = idle.Dequeue().Live();
        }

        var isReused = copy != null;
        copy?.SetParent(parent);
        copy = (copy ?? template.Copy(parent)).At(position).Turned(rotation);
        // Recycle switched a reused copy off. It is switched on only after it has its parent and
        // place, while a new copy keeps the state that Copy gave it.
        if (isReused)
        {
            copy.SetActive(true);
        }

        if (hasPool)
        {
            pool.spawnedObjects[copy] = template;
        }

        return copy;
    }

    public static T Spawn<T>(T template, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
        where T : Component => Spawn(template.Object, parent, position, rotation).Get<T>();

    /// <summary>
    /// Recycle a copy once per spawn: its entry is removed here, so a second call finds none and
    /// destroys the copy.
    /// </summary>
    public static void Recycle(SceneObject copy)
    {
        var pool = instance;
        if (!pool.spawnedObjects.Remove(copy, out var template))
        {
            copy.Destroy();
            return;
        }

        pool.pooledObjects[template].Enqueue(copy);
        copy.SetActive(false);
        copy.SetParent(pool.Object);
    }

    public static void Recycle<T>(T copy)
        where T : Component => Recycle(copy.Object);

    /// <summary>
    /// GetSpawned fills a separate list, so Recycle can remove entries from spawnedObjects while
    /// the loop runs.
    /// </summary>
    public static void RecycleAll(SceneObject template) => GetSpawned(template, null, appendList: false).ForEach(Recycle);

    public static void RecycleAll() => instance.spawnedObjects.Keys.ToList().ForEach(Recycle);

    public static bool IsSpawned(SceneObject copy) => instance.spawnedObjects.ContainsKey(copy);

    public static int CountPooled(SceneObject template) => IdleOf(template).Count;

    public static int CountSpawned(SceneObject template) => SpawnedOf(template).Count();

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(idle => idle.Count);

    /// <summary>
    /// The copies are listed but stay in the pool. The caller's list is filled and returned,
    /// emptied first unless appendList is set; null gives a new list.
    /// </summary>
    public static List<SceneObject> GetPooled(SceneObject template, List<SceneObject>? list, bool appendList) =>
        Fill(list ?? [], IdleOf(template), appendList);

    public static List<SceneObject> GetSpawned(SceneObject template, List<SceneObject>? list, bool appendList) =>
        Fill(list ?? [], SpawnedOf(template), appendList);

    public static void DestroyPooled(SceneObject template)
    {
        var idle = IdleOf(template);
        while (idle.TryDequeue(out var copy))
        {
            copy.Destroy();
        }
    }

    /// <summary>
    /// Recycling comes first so that the copies in use are in the queue when DestroyPooled empties
    /// it. The pool itself stays registered.
    /// </summary>
    public static void DestroyAll(SceneObject template)
    {
        RecycleAll(template);
        DestroyPooled(template);
    }

    protected override void OnCreate()
    {
        // Registered before the startup pools are built, because CreateStartupPools and CreatePool
        // reach the pool through instance.
        Registered<ObjectPool>.Instance = this;
        if (startupPoolMode == StartupPoolMode.AtCreation)
        {
            CreateStartupPools();
        }
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.AtFirstFrame)
        {
            CreateStartupPools();
        }
    }

    /// <summary>
    /// Gives the pool's own queue, so dequeuing from it empties the pool. Without a pool it is a
    /// new empty queue, which lets callers skip a null check.
    /// </summary>
    private static Queue<SceneObject> IdleOf(SceneObject template) => instance.pooledObjects.GetValueOrDefault(template) ?? [];

    /// <summary>
    /// Evaluated lazily, and walks every spawned copy of all templates on each use.
    /// </summary>
    private static IEnumerable<SceneObject> SpawnedOf(SceneObject template) =>
        instance.spawnedObjects.Where(spawned => spawned.Value == template).Select(spawned => spawned.Key);

    private static List<SceneObject> Fill(List<SceneObject> list, IEnumerable<SceneObject> copies, bool append)
    {
        if (!append)
        {
            list.Clear();
        }

        list.AddRange(copies);
        return list;
    }

    public sealed record StartupPool(int size, SceneObject template);
}
