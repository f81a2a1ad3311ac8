/*
 * Carries one top-up row as public fields, whose names are the JSON keys.
 */
namespace orvane;

/// <summary>One past card top-up.</summary>
public class ProtocolCashInHistoryVO : ProtocolCommonResponseVO
{
    public string newsAgency = "";
    public long amount;
    public string cardNumber = "";
    public string serialNumber = "";
    public string crtnTime = "";
}
