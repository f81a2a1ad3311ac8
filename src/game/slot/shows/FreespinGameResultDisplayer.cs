/*
 * Show skips a total of zero; otherwise it waits out the delay, dims the machine, grows the popup
 * and leaves the counting and the stay to CountAndStay in the base class. Once the time is over or
 * the player collects, it shrinks the popup and lifts the dimmer.
 */
namespace orvane;

/// <summary>The popup that counts up what the free spins have won, if they won anything.</summary>
public sealed class FreespinGameResultDisplayer : ABSTimedDisplayer
{
    public const int Depth = 502;
    public const string Opening = "freespin_reward_all";

    private const float ScaleSeconds = 0.3f;

    public Animator _animator = null!;
    public Label _amount = null!;

    public override IEnumerator<Wait> Show(object target)
    {
        var coins = ((GameResult)target).GetRewardCoins();
        if (coins == 0)
        {
            yield break;
        }

        yield return Wait.Seconds(_delay);

        // Must precede the count, which CountUp treats as skipped if no display is running.
        // _playDuration runs from here, so it also covers the 0.6 seconds before the counting
        // starts.
        BeginDisplay();
        StageSounds.Play(StageSounds.Current.FreespinResult);
        Dim(Depth);
        yield return Wait.Seconds(ScaleSeconds);

        var popup = _animator.Object;
        // Clears the last total, which would otherwise show until the count begins.
        _amount.Text = "0";
        popup.Grow(ScaleSeconds, Ease.OutQuad);
        _animator.SetTrigger(Opening);
        yield return Run(CountAndStay(_amount, coins));

        popup.Shrink(ScaleSeconds);
        Undim();
    }

    public override void OnClickCollect()
    {
        // Only a collect touches the result sound; a popup that times out leaves it alone.
        var sounds = StageSounds.Current;
        if (sounds.RepeatsOnCollect)
        {
            StageSounds.Play(sounds.FreespinResult);
        }
        else
        {
            SoundManager.Instance.StopEffect(sounds.FreespinResult);
        }

        base.OnClickCollect();
    }
}
