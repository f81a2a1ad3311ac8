namespace orvane;

/// <summary>The sum of one currency in a collected mailbox.</summary>
public class ProtocolTakeAll
{
    public long amount;
    public string type = "";
}
