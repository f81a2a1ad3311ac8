/*
 * Describes an owned item by its index and a period type that tells which of the two quantities
 * counts. The fields hold the data and travel as JSON; the properties are other names for the same
 * fields.
 */
using System.Text.Json.Serialization;

namespace orvane;

/// <summary>One owned item: permanent, timed (<c>remainTime</c> seconds left) or counted (<c>amount</c> left).</summary>
public class InvenVO
{
    public const int Permanent = 0;
    public const int Timed = 1;
    public const int Counted = 2;

    public int itemindex;
    public int periodtype;
    public long amount;
    public long remainTime;

    public InvenVO()
    {
    }

    public InvenVO(int itemnum, int period, long amount, long remain)
    {
        itemindex = itemnum;
        periodtype = period;
        this.amount = amount;
        remainTime = remain;
    }

    [JsonIgnore]
    public long Remained { get => amount; set => amount = value; }

    /// <summary>
    /// Without the attribute the item would be written with both "periodtype" and "PeriodType".
    /// </summary>
    [JsonIgnore]
    public int PeriodType { get => periodtype; set => periodtype = value; }

    [JsonIgnore]
    public long RemainTime { get => remainTime; set => remainTime = value; }
}
