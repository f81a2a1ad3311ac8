/*
 * Reads look an item up in _invenDic and fall back to a fixed answer when it is missing. Changes
 * by amount all end in UpdateAmount, which writes remainTime or amount depending on the stored
 * item's periodtype. Put, SetInventoryItemVO and SetItemDic are the ways in for new items.
 */
namespace orvane;

// The owned items, by item index. Their changes raise no event.
public sealed partial class UserInventory
{
    /// <summary>
    /// Tells a missing item from one whose figure is 0; Count gives 0 for both.
    /// </summary>
    private const int NotOwned = -1;

    private Dictionary<int, InvenVO> _invenDic = [];

    public InvenVO? GetInventoryItemVO(int itemindex) => _invenDic.GetValueOrDefault(itemindex);

    public long GetItemAmount(int itemindex) => GetInventoryItemVO(itemindex)?.amount ?? NotOwned;

    public int GetItemPeriod(int itemindex) => GetInventoryItemVO(itemindex)?.periodtype ?? NotOwned;

    public long GetItemRemainTime(int itemindex) => GetInventoryItemVO(itemindex)?.remainTime ?? NotOwned;

    public long Count(int itemindex) => GetInventoryItemVO(itemindex)?.amount ?? 0;

    /// <summary>Adds to an owned item's count or time; with <paramref name="bUpdate"/>, sets it.</summary>
    public void IncreaseItem(int itemindex, long amount, bool bUpdate)
    {
        if (GetInventoryItemVO(itemindex) is { } item)
        {
            UpdateAmount(itemindex, QuantityOf(item), amount, bUpdate);
        }
    }

    public void DecreaseItem(int itemindex, long amount) => IncreaseItem(itemindex, -amount, bUpdate: false);

    /// <summary>
    /// Ownership is tested before the wait, and again by IncreaseItem after it, so an item that is
    /// gone by then is skipped.
    /// </summary>
    public IEnumerator<Wait> IncreaseItem(int itemindex, long amount, float delay)
    {
        if (_invenDic.ContainsKey(itemindex))
        {
            yield return Wait.Seconds(delay);
            IncreaseItem(itemindex, amount, bUpdate: false);
        }
    }

    /// <summary>Adds an item, or takes over the count or time of one that is owned already.</summary>
    public void SetInventoryItemVO(InvenVO inven)
    {
        if (!_invenDic.TryAdd(inven.itemindex, inven) && inven.periodtype is InvenVO.Timed or InvenVO.Counted)
        {
            IncreaseItem(inven.itemindex, QuantityOf(inven), bUpdate: true);
        }
    }

    /// <summary>
    /// Throws if the index is already owned; SetInventoryItemVO handles that case.
    /// </summary>
    public void Put(InvenVO item) => _invenDic.Add(item.itemindex, item);

    public void SetItemDic(Dictionary<int, InvenVO> map) => _invenDic = map;

    /// <summary>
    /// With prevAmount 5 and amount 3, a counted item ends at 8, or at 3 with bUpdate. A permanent
    /// item is returned unchanged, a missing one as null.
    /// </summary>
    public InvenVO? UpdateAmount(int itemindex, long prevAmount, long amount, bool bUpdate)
    {
        var item = GetInventoryItemVO(itemindex);
        var quantity = bUpdate ? amount : prevAmount + amount;
        switch (item?.periodtype)
        {
            case InvenVO.Timed:
                item.remainTime = quantity;
                break;
            case InvenVO.Counted:
                item.amount = quantity;
                break;
        }

        return item;
    }

    private static long QuantityOf(InvenVO item) => item.periodtype == InvenVO.Timed ? item.remainTime : item.amount;
}
