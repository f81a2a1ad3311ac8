/*
 * Checks when routines resume, using Then to wait and record a name in _done. A name is missing if
 * its routine ended during the wait, and the list's order shows who resumed first.
 */
namespace orvane.tests.engine;

public sealed class RoutineTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private readonly List<string> _done = [];

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void NestedRoutinesCostNoFrames()
    {
        var host = NewHost();
        // Arguments run first, so the inner routine starts first. Its one second ends on the 60th
        // step, and both outer routines must finish in that same step.
        host.Run(Then(host.Run(Then(host.Run(Then(Wait.Seconds(1), "inner")), "middle")), "outer"));
        _bare.Step(59);
        Assert.Empty(_done);

        _bare.Step();
        Assert.Equal(["inner", "middle", "outer"], _done);
    }

    [Fact]
    public void OnlyRealTimePassesAtScaleZeroAndAHitchIsCapped()
    {
        var host = NewHost();
        host.Run(Then(Wait.Seconds(0.5f), "scaled"));
        host.Run(Then(Wait.RealSeconds(0.5f), "real"));
        Time.Scale = 0;
        _bare.Wait(1);
        Time.Scale = 1;
        // A single 30 second frame must advance scaled time by less than the half second still
        // awaited.
        _bare.World.Step(30);
        Assert.Equal(["real"], _done);
    }

    [Fact]
    public void HidingEndsRoutinesAndFreesTheirWaitersButNotDelayedCalls()
    {
        var (hidden, other) = (NewHost(), NewHost());
        void Cancelled() => _done.Add("cancelled");
        other.Run(Then(hidden.Run(Then(Wait.Seconds(0.1f), "ended")), "waiter"));
        hidden.After(0.2f, () => _done.Add("call"));
        hidden.After(0.2f, Cancelled);
        Assert.True(hidden.IsCallPending(Cancelled));

        // Cancelling matches the method passed, so the lambda with the same delay survives and
        // still fires after the host is hidden.
        hidden.CancelCalls(Cancelled);
        hidden.Object.SetActive(false);
        _bare.Wait(1);
        Assert.Equal(["waiter", "call"], _done);
    }

    [Fact]
    public void AnExceptionEndsItsRoutineAloneAndIsLogged()
    {
        var host = NewHost();
        // The throw skips "thrower" but must still release the routine waiting on it.
        host.Run(Then(host.Run(Then(Wait.Until(() => Time.Frame > 1 ? throw new InvalidOperationException("boom") : false), "thrower")), "waiter"));
        _bare.Step(3);

        Assert.Equal(["waiter"], _done);
        Assert.Contains("boom", Assert.Single(_bare.Errors));
        _bare.Errors.Clear();
    }

    private Host NewHost() => SceneObject.Create("host").Add<Host>();

    private IEnumerator<Wait> Then(Wait wait, string name)
    {
        yield return wait;
        _done.Add(name);
    }

    private sealed class Host : Component;
}
