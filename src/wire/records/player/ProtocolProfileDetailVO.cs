/*
 * Carries a profile's level, balances, spin totals and items; the item list starts empty, so a
 * reply without that key leaves no null.
 */
namespace orvane;

/// <summary>A player's public profile.</summary>
public class ProtocolProfileDetailVO : ProtocolCommonResponseVO
{
    public string name = "";
    public string uimage = "";
    public string grade = "";
    public int level;
    public long coin;
    public long gem;
    public List<InvenVO> inven = [];
    public long totalSpins;
    public long totalWinnings;
    public long biggestWinnings;
}
