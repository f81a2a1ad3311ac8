/// <summary>The base of a component that exists once, and is found or made on first use.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>Whether the registered instance outlives its scene.</summary>
    public bool dontDestroy;

    public static T Instance => Registered<T>.OrFound ?? SceneObject.Create(typeof(T).Name).Add(new T());

    protected override void OnCreate()
    {
        // A copy that went down with the last scene has cleared the registration, though the first may live on.
        if (Registered<T>.OrFound is { } first && first != this)
        {
            return;
        }

        Registered<T>.Instance = (T)this;
        if (dontDestroy)
        {
            Object.KeepAcrossScenes();
        }
    }

    /// <summary>A copy that goes must leave the first registered, or the next copy would be kept for good beside it.</summary>
    protected override void OnDestroy()
    {
        if (Registered<T>.Instance == this)
        {
            Registered<T>.Instance = null;
        }
    }
}
