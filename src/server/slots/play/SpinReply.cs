/*
 * Shapes a dealt spin into the reply's fields, multiplying its pay, counted in bets per line, into
 * coins: 5 at 100 a line shows as 500.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace orvane.server;

/// <summary>A spin as it goes over the wire.</summary>
internal static class SpinReply
{
    public static object Of(Spin spin, int betPerLine, int xp) => new
    {
        xp,
        winPrice = spin.Pay * betPerLine,
        result = new
        {
            freeSpinCnt = spin.FreeSpinsWon,
            totalWinPrice = spin.Pay * betPerLine,
            isWinBoard = Window.Cells.GroupBy(cell => cell.Row, spin.WinningCells.Contains),
            bigBoard = spin.Board.Codes(),
            option = Options(spin),
        },
    };

    /// <summary>
    /// Null stands for no options; otherwise the web defaults give camel-case property names.
    /// </summary>
    private static JsonNode? Options(Spin spin) =>
        spin.Options.Count == 0 ? null : JsonSerializer.SerializeToNode(spin.Options, JsonSerializerOptions.Web);
}
