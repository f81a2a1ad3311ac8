namespace orvane.bake;

/// <summary>The variables in sight at one place of a sheet. A name that <paramref name="outer"/> lacks is sought in the fallback.</summary>
public sealed class Scope(Scope? outer = null, Scope? fallback = null)
{
    private readonly Dictionary<string, Value> _variables = [];

    public Value this[string name]
    {
        get => Find(name) ?? throw new FormatException($"unknown variable '{name}'");
        set => _variables[name] = value;
    }

    private Value? Find(string name) => _variables.TryGetValue(name, out var value) ? value : outer?.Find(name) ?? fallback?.Find(name);
}
