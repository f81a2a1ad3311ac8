namespace orvane;

/// <summary>Routines that many post-processors share.</summary>
public static class Steps
{
    /// <summary>Waits one frame, then does what is given.</summary>
    public static IEnumerator<Wait> NextFrame(Action? then = null)
    {
        yield return Wait.Frame;
        then?.Invoke();
    }

    public static IEnumerator<Wait> None()
    {
        yield break;
    }
}
