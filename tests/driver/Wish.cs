/*
 * Predicates over a finished spin, each of which can be handed to WishfulDealer.Want or set as its
 * Otherwise. The public ones are put together from a few private tests: whether the spin is quiet,
 * whether it pays, whether the window differs from the board, and which tier its win reaches. They
 * only read the spin, so the dealer can try them on any number of deals.
 */
using orvane.server;

namespace orvane.tests.driver;

/// <summary>Outcomes to ask of a <see cref="WishfulDealer"/>. Each brings no other show with it.</summary>
public static class Wish
{
    public static bool Nothing(Spin spin) => IsQuiet(spin) && spin.Pay == 0 && !IsChanged(spin) && Scatters(spin, Board.ReelCount) < 2;

    public static bool LineWin(Spin spin) => IsSmallWin(spin) && !IsChanged(spin) && spin.Lines.All(line => line.Multiplier == 1);

    /// <summary>
    /// Both scatters lie in the first two columns, yet no free spins were won.
    /// </summary>
    public static bool NearMiss(Spin spin) => IsQuiet(spin) && Scatters(spin, reels: 2) == 2;

    /// <summary>A win on which the stage's own feature showed. Some show on every free spin.</summary>
    public static bool Feature(Spin spin) =>
        RollerWin(spin) || Double(spin) || (IsSmallWin(spin) && (IsChanged(spin) || AlwaysShows(spin)));

    public static bool Nudge(Spin spin) => IsSmallWin(spin) && IsChanged(spin);

    public static bool RollerWin(Spin spin) => IsSmallWin(spin) && spin.Options.GetValueOrDefault("isOptionReelWin") is true;

    public static bool Double(Spin spin) => IsSmallWin(spin) && spin.WinningCells.Any(cell => spin.Window[cell].Kind == SymbolKind.Double);

    /// <summary>The smallest award of free spins.</summary>
    public static bool FreeSpins(Spin spin) =>
        spin.FreeSpinsWon > 0 && Scatters(spin, Board.ReelCount) == StageRules.NeedForWin && spin.Jackpot is null && TierOf(spin) < 0;

    public static bool Retrigger(Spin spin) => spin.IsFree && FreeSpins(spin);

    public static bool Jackpot(Spin spin) => spin is { Jackpot.IsWin: true, FreeSpinsWon: 0 } && TierOf(spin) < 0;

    public static bool JackpotMiss(Spin spin) => spin is { Jackpot.IsWin: false, FreeSpinsWon: 0 } && TierOf(spin) < 0;

    /// <summary>A big (0), mega (1) or epic (2) win.</summary>
    public static Func<Spin, bool> Tier(int tier) => spin => spin is { Jackpot: null, FreeSpinsWon: 0 } && TierOf(spin) == tier;

    /// <summary>
    /// A free spin is quiet whatever its tier, so a small win there may be of any size.
    /// </summary>
    private static bool IsQuiet(Spin spin) => spin is { Jackpot: null, FreeSpinsWon: 0 } && (spin.IsFree || TierOf(spin) < 0);

    private static bool IsSmallWin(Spin spin) => IsQuiet(spin) && spin.Pay > 0;

    private static bool AlwaysShows(Spin spin) =>
        spin.IsFree && spin.Stage.Free.Features.Any(feature => feature is HoldFeature or JumpFeature or ReelReplaceFeature);

    /// <summary>
    /// False where the feature shows on every free spin: otherwise Nothing and LineWin could hardly
    /// be met there.
    /// </summary>
    private static bool IsChanged(Spin spin) => !AlwaysShows(spin) && Window.Cells.Any(cell => spin.Window[cell] != spin.Board.At(cell));

    /// <summary>
    /// Counts the rates that the pay per line exceeds, less one: above none gives -1, above two
    /// gives 1. A pay equal to a rate does not reach it.
    /// </summary>
    private static int TierOf(Spin spin) => spin.Stage.Shared.BigWinRates.Count(rate => spin.LinePay / spin.Stage.LineCount > rate) - 1;

    private static int Scatters(Spin spin, int reels) =>
        spin.Window.Find(item => item.Symbol == ReelObject.ScatterSymbol).Count(cell => cell.Col < reels);
}
