/*
 * Carries a product's code and description beside two separate whole-number amounts, cash and
 * coins.
 */
namespace orvane;

/// <summary>One top-up product.</summary>
public class ProtocolProductVO : ProtocolCommonResponseVO
{
    public string productCode = "";
    public int cashAmount;
    public int coinAmount;
    public string description = "";
}
