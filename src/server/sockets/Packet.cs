using System.Text.Json;

namespace orvane.server;

/// <summary>A packet from a client. Element 0 is its id; reading an element that is missing or of the wrong type refuses it.</summary>
public sealed class Packet(JsonElement values)
{
    public PacketId Id => (PacketId)Int(0);

    public int Count => values.GetArrayLength();

    public int Int(int index) => WireValue.Read<int>(Value(index), Name(index));

    /// <summary>A whole number that must lie between two bounds, both included.</summary>
    public int Int(int index, int least, int most) =>
        Int(index) is var number && number >= least && number <= most ? number : throw WireValue.Invalid(Name(index));

    public long Long(int index) => WireValue.Read<long>(Value(index), Name(index));

    public double Double(int index)
    {
        var number = WireValue.Read<double>(Value(index), Name(index));
        return double.IsFinite(number) ? number : throw WireValue.Invalid(Name(index));
    }

    public string Text(int index, int maxLength = WireValue.DefaultMaxLength) => WireValue.Text(Value(index), Name(index), maxLength);

    private static string Name(int index) => $"element {index}";

    private JsonElement Value(int index) => index >= 0 && index < Count ? values[index] : throw WireValue.Invalid(Name(index));
}
