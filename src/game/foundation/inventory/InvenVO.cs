namespace orvane;

/// <summary>One owned item, with its fields named as on the wire.</summary>
public sealed class InvenVO(int itemnum, int period, long amount, long remain)
{
    public const int Permanent = 0;
    public const int Timed = 1;
    public const int Counted = 2;

    public int itemindex = itemnum;
    public int periodtype = period;

    /// <summary>How many are left of a counted item.</summary>
    public long amount = amount;

    /// <summary>Seconds left of a timed item.</summary>
    public long remainTime = remain;

    public InvenVO()
        : this(0, Permanent, 0, 0)
    {
    }

    public long Remained
    {
        get => amount;
        set => amount = value;
    }

    public int PeriodType
    {
        get => periodtype;
        set => periodtype = value;
    }

    public long RemainTime
    {
        get => remainTime;
        set => remainTime = value;
    }
}
