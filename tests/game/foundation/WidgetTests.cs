/*
 * Checks the interface's moving parts: counting numbers, the dimmer, countdowns, effect chains,
 * sprite animations, scrolling, pooling, sound switches and flowing text. Tests put what they need
 * into the _bare world, which is new for each test, and move time on with Step for frames or Wait
 * for seconds. Many expected values therefore hang on frame counts: one second is 60 steps.
 */
namespace orvane.tests.game;

public sealed class WidgetTests : IDisposable
{
    private readonly BareWorld _bare = new();

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void TheNewestValueWinsOverARunningCount()
    {
        _bare.Show(Kit.Number()).Out(out UINumberLabel number).Out(out Label label);
        // The first amount is shown at once, with no count up from zero.
        number.ChangeAmount(1000);
        Assert.Equal("1,000", label.Text);

        number.ChangeAmount(9000);
        _bare.Wait(0.1f);
        Assert.InRange(long.Parse(label.Text.Replace(",", "")), 1001, 8999);
        // The 5 is added to the target of 9000, not to the number on show halfway, so the count
        // ends at 9005.
        number.AddAmount(5);
        _bare.Wait(1);
        Assert.Equal((9005, "9,005"), (number.Amount, label.Text));

        number.ChangeAmount(20_000);
        _bare.Wait(0.1f);
        // Setting Amount directly has to stop the running count, or the label would go on to
        // 20,000.
        number.Amount = 7;
        _bare.Wait(1);
        Assert.Equal((7, "7"), (number.Amount, label.Text));
    }

    [Fact]
    public void TheDimmerFollowsTheTopmostPopup()
    {
        var presses = 0;
        _bare.Show(Kit.Button("Spin", () => presses++));
        _bare.Show(DimedBGController.Build()).Out(out DimedBGController dimmer);

        dimmer.On("low", 600, 0.2f);
        dimmer.On("high", 800, 0.2f);
        // The dimmer lies one below the topmost popup, 800 - 1, so that it covers everything
        // except that popup.
        Assert.Equal(799, dimmer._panel.Depth);

        // Closed and opened again before its delayed release is due.
        dimmer.Off("low", 0.2f, delay: 0.3f);
        dimmer.On("low", 600, 0.2f);
        dimmer.Off("high", 0.2f);
        _bare.Wait(1);
        _bare.Click(0, 0);
        // With "high" gone the dimmer drops to 600 - 1. It is still on, so reopening "low"
        // cancelled the delayed release, and it keeps the click from the button beneath.
        Assert.Equal((599, true, 0), (dimmer._panel.Depth, dimmer.IsOn, presses));

        dimmer.Off("low", 0.2f);
        _bare.Wait(1);
        _bare.Click(0, 0);
        // Once the last popup is released the dimmer must let clicks through as well as fade,
        // which the single press shows.
        Assert.Equal((0f, false, 1), (dimmer._dimedBackground.Object.Opacity, dimmer.IsOn, presses));
    }

    [Fact]
    public void ACountdownRunsInRealTimeAndTimesOut()
    {
        var countdown = Countdown(withHours: false);
        // Game time stands still from here on, so only a countdown that ignores the scale gets
        // from 90 seconds to 01:20 in ten.
        Time.Scale = 0;

        countdown.StartTimer(90);
        _bare.Wait(10);
        Assert.Equal("01:20", countdown._timeLabel.Text);

        _bare.Wait(80.1f);
        Assert.True(countdown is { IsTimeOut: true, IsStop: true, _timeLeft: 0 });
    }

    [Fact]
    public void ACountdownOfDaysRollsOverAndDoesNotDrift()
    {
        var countdown = Countdown(withHours: true);
        // The span is two days and five seconds, but the label shows only the part below a day.
        countdown.StartTimer(DateTime.UnixEpoch.AddDays(2).AddSeconds(5), DateTime.UnixEpoch);
        Assert.Equal("00:00:05", countdown._timeLabel.Text);

        // This runs 150 seconds past the point where the label reaches zero: a day less 2:30 is
        // 23:57:30. An error that builds up from frame to frame would show in the seconds.
        _bare.Wait(5 + 150);

        Assert.Equal("23:57:30", countdown._timeLabel.Text);
    }

    [Fact]
    public void AChainWaitsOnlyForItsSynchronousSteps()
    {
        var (target, anchor, ended) = (_bare.Show(Ui.Group().Hidden()), _bare.Show(Ui.Group().At(90, 45)), false);
        // UseAnchor moves the target to the object passed to Play, hence the expected position of
        // (90, 45).
        var show = new EffectPlayObjectActivate(target, EffectPlayObjectActivate.Activity.Active) { UseAnchor = true };
        _bare.Show(EffectChainPlayer.Build("Chain", new EffectPlayDelay(1), show)).Out(out EffectChainPlayer chain);
        chain.OnEndEffectChain = () => ended = true;

        chain.Run(chain.Play(anchor));
        // The one-second delay ends on the 60th step, so after 59 the target must still be hidden.
        // The end of the chain is announced one step after the target appears.
        _bare.Step(59);
        Assert.False(target.ActiveSelf);
        _bare.Step();
        Assert.Equal((true, new Vector2(90, 45), false), (target.ActiveSelf, target.LocalPosition, ended));
        _bare.Step();
        Assert.True(ended);
    }

    [Fact]
    public void ATriggeredAnimationPlaysOnceAndItsCountLimitsTheReturns()
    {
        var animator = new DefinedSpriteAnimator("idle", new("idle", ["coin", "gem"]), new("hit", ["star", "ring"]));
        _bare.Show(Ui.Sprite("kit/glow").Having(animator)).Out(out Sprite sprite);

        animator.Trigger("hit", count: 1);
        Assert.Equal(["star", "ring", "coin", "gem", "coin"], Shown(frames: 18));

        // This time the default animation comes to rest on its first picture: "gem" stays away for
        // 60 frames, although the first trigger got through five pictures in 18.
        animator.Trigger("hit", changeDefaultAnimation: false);
        Assert.Equal(["star", "ring", "coin"], Shown(frames: 60));

        List<string> Shown(int frames)
        {
            // The current picture counts before any step is made. After that a name is added only
            // when it changes, so the list shows order and not duration.
            List<string> names = [sprite.SpriteName];
            for (var i = 0; i < frames; i++)
            {
                _bare.Step();
                if (sprite.SpriteName != names[^1])
                {
                    names.Add(sprite.SpriteName);
                }
            }

            return names;
        }
    }

    [Fact]
    public void APrefixAnimationCatchesUpAfterAHitchAndHidesOnItsLastPicture()
    {
        var animation = new UISpriteAnimationPlay { namePrefix = "icon_", framesPerSecond = 10, isPlay = true };
        _bare.Show(Ui.Sprite("kit/glow").Having(animation)).Out(out Sprite sprite);
        // Ordinal order is the order in which the pictures are expected to play.
        var names = sprite.Atlas!.SpriteNames.Where(name => name.StartsWith("icon_")).Order(StringComparer.Ordinal).ToList();

        // At ten pictures a second, one step of 0.35 s spans three of them. The animation must
        // land on the fourth name and not merely move on by one.
        _bare.World.Step(0.35f);
        Assert.Equal(names[3], sprite.SpriteName);
        _bare.Wait(names.Count / 10f);
        Assert.Equal((names[^1], false), (sprite.SpriteName, sprite.Object.ActiveSelf));
    }

    [Fact]
    public void AScrollingBackgroundNeverShowsAGap()
    {
        SceneObject[] tiles = [.. Enumerable.Range(0, 3).Select(i => Ui.Group().At(i * Geometry.ScreenWidth, 0))];
        _bare.Show(Ui.Group().With(tiles).Having(new BackGround(tiles) { speed = 8 }));

        for (var frame = 0; frame < 200; frame++)
        {
            _bare.Step();
            var places = tiles.Select(tile => tile.DesignPosition.X).Order().ToArray();
            Assert.True(places[0] <= 0 && places[2] >= 0);
            // Three tiles one screen apart always span two screens between the first and the last.
            // A tile that jumped to the wrong place would change that span; the tolerance allows
            // for rounding.
            Assert.Equal(2 * Geometry.ScreenWidth, places[2] - places[0], tolerance: 1);
        }
    }

    [Fact]
    public void APoolHandsOutItsCopiesBeforeItMakesMore()
    {
        var (pooled, loose) = (SceneObject.Template(() => Ui.Group()), SceneObject.Template(() => Ui.Group()));
        pooled.CreatePool(3);
        var premade = pooled.GetPooled();

        // The pool holds three, so the fourth spawn has to make a new copy.
        var spawned = Enumerable.Range(0, 4).Select(_ => pooled.Spawn()).ToList();
        Assert.Equal(premade, spawned[..3]);
        Assert.All(spawned, copy => Assert.True(copy.IsActive));

        var stray = loose.Spawn();
        stray.Recycle();
        ObjectPool.RecycleAll();
        _bare.Step();
        // The extra copy joins the pool when recycled, which makes four. The stray's template has
        // no pool, so recycling destroys it instead.
        Assert.Equal((4, 0, true), (pooled.CountPooled(), pooled.CountSpawned(), stray.IsDestroyed));
    }

    [Fact]
    public void TheSoundSwitchesActAtOnceAndAreStored()
    {
        const string Click = EffectSoundPlayer.ButtonClick;
        var sound = SoundManager.Instance;
        sound.PlayEffect(Click, loop: true);
        sound.PlayEffect(Click, loop: true);
        // The loop was started twice, so one stop leaves it playing.
        sound.StopEffect(Click);
        Assert.True(sound.IsEffectPlaing(Click));

        // Switching effects off silences the loop that is still running and refuses new ones, but
        // leaves the music alone.
        sound.EnablePlayEffect = false;
        sound.PlayEffect(Click);
        Assert.Equal((false, true), (sound.IsEffectPlaing(Click), sound.OnPlayBgm));

        sound.EnablePlayBgm = false;
        // With the old manager destroyed, Instance has to come up with the stored switches.
        // Vibration was not touched and stays on.
        sound.Object.Destroy();
        _bare.Step();
        Assert.True(SoundManager.Instance is { EnablePlayEffect: false, OnPlayBgm: false, EnablePlayVibrate: true });
    }

    [Fact]
    public void AnInvokerRepeatsItsAnimationWithRestsInBetween()
    {
        var animator = new DefinedSpriteAnimator("idle", new("idle", ["coin"]), new("blink", ["star", "ring"]));
        var invoker = new SpriteAnimatorInvoker(animator, "blink") { _delayMin = 1, _delayMax = 2 };
        _bare.Show(Ui.Sprite("kit/coin").Having(animator, invoker)).Out(out Sprite sprite);
        // The first entry is the start of the test, not of an animation, so the first rest is
        // measured too and the count below takes one off.
        List<double> starts = [Time.Seconds];
        for (var frame = 0; frame < 600; frame++)
        {
            var before = sprite.SpriteName;
            _bare.Step();
            // Only leaving "coin" counts as a start; the change from "star" to "ring" belongs to
            // the same run.
            if (before == "coin" && sprite.SpriteName != "coin")
            {
                starts.Add(Time.Seconds);
            }
        }

        // 600 frames are ten seconds, and rests of one to two seconds leave room for about five to
        // ten starts.
        Assert.InRange(starts.Count - 1, 4, 10);
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.9, 2.1));
    }

    [Fact]
    public void AShortLineStandsStillAndALongOneFlowsRoundWithoutOverlap()
    {
        var flow = new UILabelFlow { EndPos = -900, Scrollspeed = 300 };
        _bare.Show(Ui.Group().Having(flow).With(Kit.Label("").Out(out flow.flowlabel1), Kit.Label("").Out(out flow.flowlabel2)));
        var (first, second) = (flow.flowlabel1.Object, flow.flowlabel2.Object);
        flow.Setlabel("Short");
        _bare.Wait(1);
        Assert.Equal(0, first.LocalX);

        flow.Setlabel(new string('W', 30));
        // The labels are put together by hand here, so the test itself places the second one 20
        // behind the first.
        second.LocalX = flow.flowlabel1.Width + 20;
        // Four seconds at 300 a second cover 1200, more than the 900 to EndPos. The first label
        // has therefore gone round and must now follow the second with about the same gap.
        _bare.Wait(4);
        Assert.InRange(first.LocalX - second.LocalX - flow.flowlabel1.Width, 10, 30);
    }

    [Fact]
    public void AFlowingLineFollowsItsFirstLabelAndComesToRestOnAShortText()
    {
        _bare.Show(FlowingLine.Build(300, 21, size => Kit.Label("", size)).Out(out UILabelFlow flow));
        var (first, second) = (flow.flowlabel1, flow.flowlabel2);
        // Only the first label is given the text; the second must appear and copy it by itself.
        first.Text = new string('W', 30);
        _bare.Wait(2);
        Assert.True(first.Object.LocalX < 0 && second.Object.IsActive && second.Text == first.Text);
        Assert.InRange(second.Object.LocalX - first.Object.LocalX - first.Width, 10, 30);

        first.Text = "Short";
        _bare.Wait(1);
        Assert.Equal((0, false), (first.Object.LocalX, second.Object.IsActive));
    }

    /// <summary>
    /// The controller is added without its usual widgets, so it gets the one label that the tests
    /// read.
    /// </summary>
    private TimeCountController Countdown(bool withHours) =>
        _bare.Add(new TimeCountController { IsHours = withHours, _timeLabel = Kit.Label("").Get<Label>() });
}
