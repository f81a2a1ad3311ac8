namespace orvane;

/// <summary>Small helpers for scene objects, routines and lists.</summary>
public static class Extensions
{
    public static void ResetTransform(this SceneObject transform) => transform.At(Vector2.Zero).Turned(0).Scaled(1);

    public static void ResetLocalPosition(this SceneObject transform) => transform.LocalPosition = Vector2.Zero;

    public static void ResetLocalScale(this SceneObject transform) => transform.LocalScale = Vector2.One;

    public static void SetLocalY(this SceneObject transform, float y) => transform.LocalY = y;

    public static float GetLocalY(this SceneObject transform) => transform.LocalY;

    /// <summary>Shows the object at that index and hides the others; an index outside the list hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject> pages, int index)
    {
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].SetActive(i == index);
        }
    }

    public static T? GetInterface<T>(this SceneObject obj)
        where T : class => obj.TryGet<T>();

    public static Routine StartCoroutineWithCallback(this Component behaviour, IEnumerator<Wait> routine, Action? callback) =>
        behaviour.Run(behaviour.WaitForCoroutine_(routine, callback));

    public static IEnumerator<Wait> WaitForCoroutine_(this Component behaviour, IEnumerator<Wait> routine, Action? callback)
    {
        yield return behaviour.Run(routine);
        callback?.Invoke();
    }

    /// <summary>A routine, for the caller to start, that calls back after some game time.</summary>
    public static IEnumerator<Wait> Wait(this Component behaviour, float delay, Action callback) => Then(engine.Wait.Seconds(delay), callback);

    /// <summary>Calls back once the condition holds, at once if it does already. The wait ends with the component.</summary>
    public static Routine When(this Component host, Func<bool> condition, Action callback) =>
        host.Run(Then(engine.Wait.Until(condition), callback));

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static T? SelectRandomOne<T>(this IList<T>? list, bool remove = false)
    {
        if (list is not { Count: > 0 })
        {
            return default;
        }

        var index = Chance.Range(0, list.Count);
        var drawn = list[index];
        if (remove)
        {
            list.RemoveAt(index);
        }

        return drawn;
    }

    public static List<T> SelectRandomList<T>(this IList<T> list, int count)
    {
        var shuffled = new List<T>(list);
        shuffled.Shuffle();
        return shuffled[..Math.Min(count, shuffled.Count)];
    }

    public static List<T> Clone<T>(this IList<T> list)
        where T : ICloneable => [.. list.Select(element => (T)element.Clone())];

    /// <summary>Every element followed by the separator, the last one too.</summary>
    public static string ToString<T>(this IList<T> list, string delemeter) => string.Concat(list.Select(element => element + delemeter));

    public static T? GetLast<T>(this IList<T> list) => list.Count > 0 ? list[^1] : default;

    private static IEnumerator<Wait> Then(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
