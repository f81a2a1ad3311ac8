/*
 * Checks tweens, sequences, shakes and animators by starting them on one _target, letting the
 * world run past their end and reading what they left behind.
 */
namespace orvane.tests.engine;

public sealed class TweenTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private readonly SceneObject _target = SceneObject.Create("target");

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples, a thousandth apart, may differ by at most 0.05 either way, so
            // an ease may swing back but not leap.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
        }
    }

    [Fact]
    public void ACountEndsExactlyOnASixtyFourBitAmount()
    {
        var shown = new List<long>();
        // Doubles just below 2^63 lie 1024 apart, so counting in floating point could not tell
        // these two ends apart, let alone stop on the exact amount.
        Tween.Count(_target, long.MaxValue - 1000, long.MaxValue - 1, 0.5f, shown.Add);
        _bare.Wait(1);

        Assert.Equal(shown.Order(), shown);
        Assert.InRange(shown[0], long.MaxValue - 1000, long.MaxValue - 900);
        Assert.Equal(long.MaxValue - 1, shown[^1]);
    }

    [Fact]
    public void ASequencePlaysItsPartsInTurnOnEveryLoop()
    {
        var seen = new List<float>();
        Tween.Sequence(_target)
            .Append(_target.TweenLocalX(100, 0.2f)).Join(_target.TweenSpin(720, 0.1f))
            .AppendCall(() => seen.Add(MathF.Round(_target.LocalX)))
            .AppendInterval(0.1f)
            .Append(_target.TweenLocalX(-50, 0.2f))
            .Looped(2).OnComplete(() => seen.Add(_target.LocalX));
        _bare.Wait(2);

        // Two passes record 100 each, then completion comes once, at -50. The spin ends at 720
        // after both: it is neither wrapped at 360 nor added up per pass.
        Assert.Equal([100, 100, -50], seen);
        Assert.Equal(720, _target.LocalRotation);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KillingCompletesOnlyWhenAsked(bool complete)
    {
        var completed = false;
        _target.TweenLocalX(100, 1).Eased(Ease.Linear).WithId("count").OnComplete(() => completed = true);
        // Hiding the target must not pause the tween: it is half way, at 50, when killed, and goes
        // to 100 only if asked to complete.
        _target.SetActive(false);
        _bare.Wait(0.5f);
        Tween.Kill("count", complete);
        _bare.Wait(1);

        Assert.Equal(complete, completed);
        Assert.Equal(complete ? 100 : 50, _target.LocalX, 0.01f);
    }

    [Fact]
    public void OverlappingShakesLeaveTheObjectWhereItWas()
    {
        _target.ShakePosition(0.5f, 30, 50);
        _bare.Step(4);
        Assert.NotEqual(Vector2.Zero, _target.LocalPosition);

        // Starts while the target is displaced. Taking that spot as the place to return to would
        // leave it off centre for good.
        _target.ShakePosition(0.5f, 30, 50);
        _bare.Wait(1);
        Assert.InRange(_target.LocalPosition.Length(), 0, 0.01f);
    }

    [Fact]
    public void AnAnimatorFiresEventsOnceAPassAndMovesOn()
    {
        var events = 0;
        var animator = _target.Add(new Animator(
            new AnimatorState("idle", 1) { Loops = true, Events = [(0, () => events += 100)] },
            new AnimatorState("flash", 0.5f, t => _target.LocalX = t) { Trigger = "play", Next = "idle", Events = [(0.5f, () => events++)] }));
        animator.SetTrigger("play");
        _bare.Wait(2);

        // The flash runs first and adds 1. Idle then begins at 0.5 and again at 1.5 seconds,
        // adding 100 each time. The flash's callback gets progress, not seconds, so it ends at 1.
        Assert.Equal((201, "idle", 1f), (events, animator.Current.Name, _target.LocalX));
    }
}
