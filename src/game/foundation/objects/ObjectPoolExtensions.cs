/*
 * Forwards pool calls to the static ObjectPool, so that they read as methods of the template or
 * copy they concern. Nothing is kept or checked here: arguments, defaults and results pass through
 * unchanged, and the rules of pooling are ObjectPool's own. Being extension methods, they also
 * accept a null receiver and hand it on.
 */
namespace orvane;

/// <summary>The pool's operations, called on a template or a copy.</summary>
public static class ObjectPoolExtensions
{
    public static void CreatePool(this SceneObject template, int initialPoolSize = 0) => ObjectPool.CreatePool(template, initialPoolSize);

    public static SceneObject Spawn(this SceneObject template, SceneObject? parent = null, Vector2 position = default, float rotation = 0) =>
        ObjectPool.Spawn(template, parent, position, rotation);

    /// <summary>
    /// Returns the type it is called on, so a component template yields a component of that type
    /// without a cast; a SceneObject binds to the overload above.
    /// </summary>
    public static T Spawn<T>(this T template, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
        where T : Component => ObjectPool.Spawn(template, parent, position, rotation);

    public static void Recycle(this SceneObject copy) => ObjectPool.Recycle(copy);

    public static void Recycle<T>(this T copy)
        where T : Component => ObjectPool.Recycle(copy);

    public static void RecycleAll(this SceneObject template) => ObjectPool.RecycleAll(template);

    public static bool IsSpawned(this SceneObject copy) => ObjectPool.IsSpawned(copy);

    public static int CountPooled(this SceneObject template) => ObjectPool.CountPooled(template);

    public static int CountSpawned(this SceneObject template) => ObjectPool.CountSpawned(template);

    /// <summary>
    /// Without arguments, ObjectPool receives a null list and appendList as false.
    /// </summary>
    public static List<SceneObject> GetPooled(this SceneObject template, List<SceneObject>? list = null, bool appendList = false) =>
        ObjectPool.GetPooled(template, list, appendList);

    public static List<SceneObject> GetSpawned(this SceneObject template, List<SceneObject>? list = null, bool appendList = false) =>
        ObjectPool.GetSpawned(template, list, appendList);

    public static void DestroyPooled(this SceneObject template) => ObjectPool.DestroyPooled(template);

    public static void DestroyAll(this SceneObject template) => ObjectPool.DestroyAll(template);
}
