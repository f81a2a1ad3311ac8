/*
 * Counts down a run of free spins and decides after each one whether another follows or the run
 * ends. StartFreeSpin sets the count, Play raises the opening event and waits for it before the
 * first spin, and Resume leads to the next spin or to OnEndShow. Both paths spin through
 * PlayFreeSpin, which takes one off first, so _remainedSpin excludes the spin in progress.
 */
namespace orvane;

/// <summary>Plays free spins one after another on reels of its own until none remain.</summary>
public sealed partial class FreespinReelGameModule : ABSReelGameModule
{
    /// <summary>How long the awarding symbols take to fly to the counter.</summary>
    public const float AppendSeconds = 1.5f;

    private const float BgEffectLingers = 3;

    public SceneObject? _bgEffect;
    public float _delay = 1;

    private int _remainedSpin;

    public void StartFreeSpin(int count) => _remainedSpin = count;

    public void AppendRemainedSpin(int count) => ChangeRemained(count, AppendSeconds);

    public void DecreaseRemainedSpin() => ChangeRemained(-1, 0);

    /// <summary>
    /// After StartFreeSpin(10), the first call reports 9 remaining before the reels start.
    /// </summary>
    public void PlayFreeSpin()
    {
        DecreaseRemainedSpin();
        base.Play();
    }

    public void OffBgEffect() => _bgEffect?.SetActive(false);

    public override void Play() => Run(Begin());

    public override void Resume() => Run(PlayNext());

    public override void OnActiveModule()
    {
        EventManager.Instance.TriggerEvent(new OnFreespinReadyEvent(this, _remainedSpin));
        _bgEffect?.SetActive(true);
        SoundManager.Instance.ChangeBgmAudio(StageSounds.FreespinMusic);
    }

    public override void OnRemovedFromStack()
    {
        StopHitEffects();
        After(BgEffectLingers, OffBgEffect);
        TriggerEvent(new OnAfterFreespinEndEvent(this));
    }

    protected override void AbandonSpins() => _remainedSpin = 0;

    private IEnumerator<Wait> Begin()
    {
        // Yielding holds the first spin back until the event's post-processing is over, such as
        // the player's choice of a symbol to hold.
        yield return TriggerEvent(new OnBeforeFreespinStartEvent(this));
        PlayFreeSpin();
    }

    private IEnumerator<Wait> PlayNext()
    {
        yield return Wait.Frame;
        if (_remainedSpin <= 0)
        {
            yield return Run(OnEndShow());
            yield break;
        }

        yield return Wait.Seconds(_delay);
        PlayFreeSpin();
    }

    private void ChangeRemained(int change, float displayDelay)
    {
        _remainedSpin += change;
        TriggerEvent(new OnChangedFreespinRemainedEvent(this, _remainedSpin, displayDelay));
    }
}
