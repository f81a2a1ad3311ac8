/*
 * Replaces one random normal symbol in the window before lines are paid, so the replacement counts
 * towards wins; the list pattern skips a draw that yields no cell.
 */
namespace orvane.server;

/// <summary>Now and then one ordinary symbol becomes the replacement.</summary>
public sealed record CellReplaceFeature(string Replacement, double Chance) : StageFeature
{
    public override void ChangeWindow(Spin spin, Random random)
    {
        if (random.NextDouble() < Chance && random.Draw(spin.Window.Find(item => item.Kind == SymbolKind.Normal), 1) is [Cell cell])
        {
            spin.Window.Fill([cell], Replacement);
            spin.Options["changeRow"] = cell.Row;
            spin.Options["changeCol"] = cell.Col;
        }
    }
}
