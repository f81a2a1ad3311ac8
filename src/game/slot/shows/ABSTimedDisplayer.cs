namespace orvane;

/// <summary>A show that counts an amount up and stays until its time is over or it is collected. A tap skips the counting.</summary>
public abstract class ABSTimedDisplayer : ABSBlockedShowController
{
    protected const float DimSeconds = 0.5f;

    private const string CountId = "tweenNumber";

    public Particles _backgroundParticle = null!;
    public float _playDuration;
    public float _delay;

    private bool _isTweening;

    public bool IsResultDisplay { get; private set; }

    /// <summary>Seconds since the show opened.</summary>
    protected float Elapsed { get; private set; }

    public virtual void OnClickCollect() => EndDisplay();

    protected void BeginDisplay()
    {
        (IsResultDisplay, Elapsed) = (true, 0);
        _backgroundParticle.Play();
    }

    protected virtual void EndDisplay()
    {
        IsResultDisplay = _isTweening = false;
        _backgroundParticle.Stop();
    }

    /// <summary>Ends, with the whole amount on the label, when the count is done or skipped.</summary>
    protected IEnumerator<Wait> CountUp(Label label, long amount, float seconds, Action? onCountedOut = null)
    {
        _isTweening = IsResultDisplay;
        var count = Tween.Count(Object, 0, amount, seconds, value => label.Text = Numbers.Comma(value)).Eased(Ease.Linear).WithId(CountId)
            .OnComplete(() => onCountedOut?.Invoke());
        yield return Wait.Until(() => !_isTweening || count.IsDone);

        // A count that is as long as the show has run out with it.
        count.Kill(complete: Elapsed >= _playDuration);
        _isTweening = false;
        label.Text = Numbers.Comma(amount);
    }

    /// <summary>The counting of a result popup, to the sound of coins, and the wait until it is collected.</summary>
    protected IEnumerator<Wait> CountAndStay(Label label, long amount)
    {
        SoundManager.Instance.PlayEffect(StageSounds.CoinCount, loop: true);
        yield return Wait.Seconds(0.3f);
        yield return Run(CountUp(label, amount, 3));
        SoundManager.Instance.StopEffect(StageSounds.CoinCount);
        yield return Wait.Seconds(0.1f);
        yield return Wait.Until(() => !IsResultDisplay);
    }

    protected void Dim(int depth) => DimedBGController.Instance.On(Object.Name, depth, DimSeconds);

    protected void Undim() => DimedBGController.Instance.Off(Object.Name, DimSeconds, DimSeconds);

    protected override void OnUpdate()
    {
        if (!IsResultDisplay)
        {
            return;
        }

        Elapsed += Time.Delta;
        if (Elapsed >= _playDuration)
        {
            EndDisplay();
        }
        else if (World.Input.AnyWentDown)
        {
            _isTweening = false;
        }
    }
}
