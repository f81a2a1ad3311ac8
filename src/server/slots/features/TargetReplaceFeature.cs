namespace orvane.server;

/// <summary>Each trigger turns a few ordinary symbols, picked here, into the replacement.</summary>
public sealed record TargetReplaceFeature(string Trigger, string Replacement, int PerTrigger) : StageFeature
{
    public override void ChangeWindow(Spin spin, Random random)
    {
        var triggers = spin.Window.Find(item => item.Code == Trigger).Count;
        Cell[] targets = triggers == 0 ? [] : random.Draw(spin.Window.Find(item => item.Kind == SymbolKind.Normal), triggers * PerTrigger);
        spin.Window.Fill(targets, Replacement);
        spin.Options["changePosition"] = targets;
    }
}
