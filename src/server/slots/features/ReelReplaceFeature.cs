namespace orvane.server;

/// <summary>On every spin one whole reel, drawn by weight, becomes the replacement.</summary>
public sealed record ReelReplaceFeature(string Replacement, OrderedDictionary<int, int> Reels) : StageFeature
{
    public override void ChangeWindow(Spin spin, Random random)
    {
        var col = random.Weighted(Reels);
        spin.Window.Fill(Window.Reel(col), Replacement);
        spin.Options["changeCol"] = col;
    }
}
