/*
 * Copies the loaded rules into the property table, once for the shared win rates and then under
 * each stage's own name. Bet levels and lines are shared, so every stage repeats the same values.
 */
namespace orvane.server;

/// <summary>Publishes the rules that the dealer plays by, so that a paytable shows what is paid.</summary>
internal static class SlotProperties
{
    public static void Publish(SlotRules rules, PropertyTable properties)
    {
        properties.Add("slot.bigwin.rate", new { rate = rules.Shared.BigWinRates });
        foreach (StageRules stage in rules.Stages)
        {
            properties.Add($"{stage.Name}.betting", rules.Shared.BetLevels);
            properties.Add($"{stage.Name}.main.lines", rules.Shared.Lines);
            properties.Add($"{stage.Name}.main.payouts", Payouts(stage));
            properties.Add($"{stage.Name}.main.reels", Reels(stage.Main));
            properties.Add($"{stage.Name}.freespin.reels", Reels(stage.Free));
            if (stage.Main.Feature<JackpotFeature>() is { } jackpot)
            {
                properties.Add($"{stage.Name}.option", new { reward = jackpot.Rewards });
            }
        }
    }

    private static object Reels(ReelSet reels) =>
        reels.Frequencies.Select(entry => new { objectCode = entry.Key, reelFrequency = entry.Value }).ToList();

    /// <summary>
    /// Gives one row per symbol, although a symbol may have several heights. Sorting by cells first
    /// lets the shortest decide the type: "h1.1" and "h1.2" become one "h1" row of type 0, not 3. A
    /// symbol without pays gets an empty list.
    /// </summary>
    private static object Payouts(StageRules stage) => stage.Main.Frequencies.Keys
        .Select(ReelObject.Parse)
        .OrderBy(item => item.Cells)
        .DistinctBy(item => item.Symbol)
        .Select(item => new
        {
            symbolCode = item.Symbol,
            type = (int)item.Kind,
            needForWin = StageRules.NeedForWin,
            payouts = stage.Payouts.GetValueOrDefault(item.Symbol, []),
        })
        .ToList();
}
