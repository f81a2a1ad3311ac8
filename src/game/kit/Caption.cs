namespace orvane;

/// <summary>What a label of the kit says: a text id, shown in the device's language, or a literal text.</summary>
public readonly record struct Caption(int? Id, string Literal)
{
    public static implicit operator Caption(int id) => new(id, "");

    public static implicit operator Caption(string literal) => new(null, literal);
}
