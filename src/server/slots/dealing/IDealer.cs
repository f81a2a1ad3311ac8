namespace orvane.server;

/// <summary>The source of every slot spin, whether a player's or a computer opponent's.</summary>
public interface IDealer
{
    /// <summary>Deals a paid spin, or the next free spin of <paramref name="run"/>.</summary>
    Spin Deal(StageRules stage, FreeSpinRun? run);

    /// <summary>A paid spin and all the free spins that follow it, for a player who takes the first symbol on offer.</summary>
    IEnumerable<Spin> DealPlay(StageRules stage, string? heldSymbol = null)
    {
        Spin spin = Deal(stage, null);
        yield return spin;
        while (spin.Run is { } run)
        {
            spin = Deal(stage, run with { HeldSymbol = heldSymbol ?? stage.Free.Feature<HoldFeature>()?.Choices[0] });
            yield return spin;
        }
    }
}
