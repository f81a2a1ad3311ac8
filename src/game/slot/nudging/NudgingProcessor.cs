/*
 * Shifts reels by one cell after a spin so that a tall wild at the window's edge shows more of
 * itself. The event handler starts a routine for every reel side by side and waits until each has
 * reported back, so the event's processing does not go on while a strip still moves.
 */
namespace orvane;

/// <summary>Pushes a tall wild that the window cuts one cell further into view, on all reels at once.</summary>
public sealed class NudgingProcessor : Component, IFEventPostProcess<ReelSpinner.OnAfterSpinAllStopEvent>
{
    private const float NudgeSeconds = 0.5f;

    public IEnumerator<Wait> PostProcess_(ReelSpinner.OnAfterSpinAllStopEvent slotEvent)
    {
        yield return Wait.Seconds(0.1f);
        var reels = slotEvent.reelSpinner.GetReels();
        // Set to the full number before any routine starts, as a reel with nothing to push may
        // report early. Each reel must call back exactly once, or the loop below never ends.
        var pending = reels.Length;
        foreach (var reel in reels)
        {
            Run(NudgingReel(reel, _ => pending--));
        }

        while (pending > 0)
        {
            yield return Wait.Frame;
        }
    }

    public IEnumerator<Wait> NudgingReel(Reel reel, Action<Reel> onEndReelPostProcessing)
    {
        yield return Wait.Frame;
        var window = reel.GetResultSymbols();
        // Row 0 is the bottom cell. A window full of wilds has nothing to gain, and without a tall
        // wild in the top or bottom cell there is nothing to push.
        if (window.All(symbol => symbol is { IsWild: true }) || !(IsTallWild(window[0]) || IsTallWild(window[^1])))
        {
            onEndReelPostProcessing(reel);
        }
        else
        {
            // A tall wild at the bottom moves the strip up, one at the top moves it down; with
            // both, the bottom one decides.
            MoveReel(reel, IsTallWild(window[0]) ? 1 : -1, onEndReelPostProcessing);
        }
    }

    public void MoveReel(Reel reel, int dir, Action<Reel> onEndReelPostProcessing)
    {
        StageSounds.Play("SFX_Stage001_Nudging");
        reel.MoveBy(dir, NudgeSeconds, 0, Ease.OutBack, moved =>
        {
            // The window is worked out again before the reel reports, so whoever waits reads the
            // cells as they now stand.
            moved.MakeSelection();
            onEndReelPostProcessing(moved);
        });
    }

    private static bool IsTallWild(Symbol? symbol) => symbol is { IsWild: true, GroupSize: >= 2 };
}
