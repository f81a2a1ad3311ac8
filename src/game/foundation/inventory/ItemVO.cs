/*
 * Pairs an item code with a changeable amount; Remained reads and writes that same field, so
 * neither can drift from the other.
 */
namespace orvane;

/// <summary>One balance.</summary>
public sealed class ItemVO(string itemCd, long amount)
{
    public string itemCd = itemCd;
    public long amount = amount;

    public ItemVO()
        : this("", 0)
    {
    }

    public long Remained
    {
        get => amount;
        set => amount = value;
    }

    public string GetItemCd() => itemCd;

    public override string ToString() => $"{itemCd}:{amount}";
}
