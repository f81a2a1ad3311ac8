/*
 * Runs the main game's spin and adds the scatter suspense to it. After each reel stops,
 * PlayNearMiss counts the scatters so far, sounds a new one, and either ends the near miss or
 * starts it and holds the next reel back. A fast stop skips all this for the reels that follow and
 * cuts a running hold short.
 */
namespace orvane;

/// <summary>The main game: one paid spin, with a near miss while scatters land.</summary>
public sealed class MainReelGameModule : ABSReelGameModule
{
    private const int ScattersToWin = 3;
    private const float HoldPerReel = 0.5f;

    public NearMissController _nearMissController = null!;

    public override void Resume()
    {
        Run(OnEndShow());
        SoundManager.Instance.ChangeBgmAudio(StageSounds.Music);
    }

    public override void ForceFastPlay()
    {
        // The base call comes first, because it sets IsFastPlay when the reels are turning, and
        // that flag ends the hold in Wait.
        base.ForceFastPlay();
        _nearMissController.StopAllNearMiss();
    }

    public override IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinStopEvent slotEvent) =>
        IsFastPlay ? Steps.None() : PlayNearMiss(slotEvent.reelSpinner, slotEvent.Index);

    public IEnumerator<Wait> PlayNearMiss(ReelSpinner reelSpinner, int endedIndex)
    {
        var scatters = reelSpinner.GetSpinResult().FindSymbols(symbol => symbol.SymbolCode == SymbolCodes.Scatter);
        // Scatters that came with the reel that just stopped; taking them from the total gives the
        // count before it.
        var landed = scatters.Count(symbol => symbol.GetPosition().Reel == endedIndex);
        var isLastReel = endedIndex == reelSpinner.GetReels().Length - 1;
        var isWon = scatters.Count >= ScattersToWin;

        // A scatter sounds only while the win was still open before this reel and can still be
        // reached. With five reels and scatters on the first, third and last, the counts are 1, 2
        // and 3; with only the first and last, the last stays silent. Two before and two landing
        // make 4, capped to 3.
        if (landed > 0 && scatters.Count - landed < ScattersToWin && (isWon || !isLastReel))
        {
            _nearMissController.AppearScatter(Math.Min(scatters.Count, ScattersToWin));
        }

        if (isWon || isLastReel)
        {
            _nearMissController.StopAllNearMiss();
        }
        else if (scatters.Count == ScattersToWin - 1)
        {
            // The hold grows with the reel: 1 second after the second reel stops, 2 seconds after
            // the fourth.
            _nearMissController.StartNearMiss(endedIndex + 1);
            yield return Run(Wait((endedIndex + 1) * HoldPerReel));
        }
    }

    /// <summary>Holds the next reel back; a fast stop ends the hold in the frame that it is asked for.</summary>
    public IEnumerator<Wait> Wait(float delay)
    {
        var end = Time.Seconds + delay;
        // The small tolerance keeps float rounding from costing one more frame. The type is
        // qualified because this method's own name hides it here.
        yield return engine.Wait.Until(() => IsFastPlay || Time.Seconds >= end - 1e-4);
    }
}
