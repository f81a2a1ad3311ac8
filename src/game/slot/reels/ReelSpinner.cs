/*
 * Runs a spin as two routines: Spin sets the reels going, then hands over to TryStopSpin, which
 * waits and brings them to rest in array order. _isSpinning covers the whole spin and IsStopping
 * only its second part; together they turn away a second start and a late stop. Each phase raises
 * its event and waits for it, so post-processors can hold the spin up.
 */
namespace orvane;

/// <summary>Starts a module's reels, stops them one by one on the server's board, and raises an event for each phase.</summary>
public sealed partial class ReelSpinner : PostProcessHost
{
    private const float StartStagger = 0.1f;
    private const float ShortestSpin = 0.1f;

    public string _propertyKeyReel = "main.reels";
    public float _showTimeDuration = 2;
    public Reel[] _reels = [];
    public float _spinningSpeed = 8;
    public ReelBuilder _reelBuilder = null!;
    public float _delayForNextReelStop;

    private bool _isSpinning;
    private Routine? _stoppingCoroutine;

    public bool IsStopping { get; private set; }
    public bool IsSpinning => _isSpinning;
    public bool IsFastMode { get; set; }
    public ReelGameResult? Result { get; private set; }

    public IEnumerator<Wait> StartSpin(ReelGameResult reelGameResult) => Spin(reelGameResult);

    /// <summary>A spin without a result: the reels stop wherever they are.</summary>
    public IEnumerator<Wait> StartSpin() => Spin(null);

    public void TryStopSpins(float delay, bool forced) => TryStopSpins(null, delay, forced);

    public void TryStopSpins(List<List<string>>? result, float delay, bool forced)
    {
        // While the stop is still waiting out its delay, a new call replaces it, and the board and
        // delay of the new call apply. Once IsStopping is set, further calls are ignored.
        if (!_isSpinning || IsStopping)
        {
            return;
        }

        _stoppingCoroutine?.Stop();
        _stoppingCoroutine = Run(TryStopSpin(result, delay, forced));
    }

    public void AssertInspectorObjects() { }

    protected override void OnStart()
    {
        for (var i = 0; i < _reels.Length; i++)
        {
            // Numbering comes before SetReels, which files its lists under these numbers.
            _reels[i].ReelNumber = i;
        }

        this.WhenPropertiesLoaded(properties => _reelBuilder.SetReels(_reels, properties.GetProperties<ReelConfig[]>(_propertyKeyReel)));
    }

    private IEnumerator<Wait> Spin(ReelGameResult? result)
    {
        if (_isSpinning)
        {
            yield break;
        }

        _isSpinning = true;
        // A spin without a result leaves the last one readable.
        Result = result ?? Result;
        yield return TriggerEvent(new OnBeforeSpinStartEvent(this));

        if (result != null)
        {
            SoundManager.Instance.PlayEffect(StageSounds.Current.SpinLoop, loop: true);
        }

        for (var i = 0; i < _reels.Length; i++)
        {
            // The starts are staggered and not waited for: reel 0 starts at once and reel 4 after
            // 0.4 seconds.
            Run(_reels[i].StartSpin(i * StartStagger, _spinningSpeed));
        }

        yield return TriggerEvent(new OnAfterSpinStartEvent(this));
        // With a result the stop is forced, so it follows after ShortestSpin, 0.1 seconds, and
        // _showTimeDuration is passed over. Without one the reels run for that duration, 2 seconds
        // by default.
        TryStopSpins(result?.ResultReels, _showTimeDuration, forced: result != null);
    }

    private IEnumerator<Wait> TryStopSpin(List<List<string>>? result, float delay, bool forced)
    {
        yield return Wait.Seconds(forced || delay <= 0 ? ShortestSpin : delay);
        IsStopping = true;
        yield return TriggerEvent(new OnBeforeSpinStopEvent(this));

        foreach (var reel in _reels)
        {
            var isAtRest = false;
            // The callback is set before the reel is told to stop, so its end cannot be missed.
            reel.OnEndSpin = _ => isAtRest = true;
            if (!forced)
            {
                yield return Wait.Seconds(_delayForNextReelStop);
            }

            Run(result == null ? reel.StopSpin() : reel.StopSpin(result[reel.ReelNumber]));
            yield return Wait.Until(() => isAtRest);

            // Relies on the property key that ReelsView.StripsKey builds, which contains
            // "freespin" for that module.
            var isFreespin = result != null && _propertyKeyReel.Contains("freespin");
            StageSounds.Play(StageSounds.Current.StopOf(reel.GetSymbols(), isFreespin));
            yield return TriggerEvent(new OnAfterSpinStopEvent(this, reel.ReelNumber));
        }

        if (result != null)
        {
            SoundManager.Instance.StopEffect(StageSounds.Current.SpinLoop);
        }

        yield return TriggerEvent(new OnAfterSpinAllStopEvent(this));
        // Cleared only after the last event's post-processors, so no new spin can start while they
        // still change or frame symbols.
        _isSpinning = IsStopping = false;
    }
}
