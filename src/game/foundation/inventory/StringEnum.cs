namespace orvane;

/// <summary>Attaches a text to an enumeration member.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringEnum(string value) : Attribute
{
    public string Value => value;
}
