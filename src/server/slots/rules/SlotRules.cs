namespace orvane.server;

/// <summary>The rules of all machines, read once from the rules folder.</summary>
public sealed class SlotRules
{
    public SlotRules(RuleBook book)
    {
        Shared = book.Load<SharedRules>("slots/shared.json");
        Stages = [.. Shared.Stages.Select(name => book.Load<StageRules>($"slots/{name}.json") with { Shared = Shared })];
    }

    public SharedRules Shared { get; }

    public IReadOnlyList<StageRules> Stages { get; }

    public StageRules? Find(string name) => Stages.FirstOrDefault(stage => stage.Name == name);
}
