// The cell of a fishing item, an emoticon set or a cannon skin.
public sealed partial class ItemPrice
{
    public SceneObject Item = null!;
    public Label itemName = null!;
    public SceneObject[] XObjects = new SceneObject[7];
    public Sprite buttoncoinimg = null!;
    public Label LeftTimeOrCountLabel = null!;
    public SceneObject? eventback;

    private long _leftTime;
    private long _leftCount;

    /// <summary>The places in <see cref="XObjects"/>.</summary>
    public enum Badge
    {
        /// <summary>
        /// Five uses in an item cell but five days in a skin cell; the layout picks the wording.
        /// </summary>
        Five,
        SevenDays,
        FifteenDays,
        ThirtyDays,
        UsesOwned,
        TenUses,
        ThirtyUses,
    }

    private int OwnedPeriod => UserInventory.Instance.GetItemPeriod(info.itemIndex);

    /// <summary>
    /// A permanently owned item gets the owned mark and a permanently owned skin the equip button,
    /// since the two layouts fill OtherButton differently. Anything else can still be bought.
    /// </summary>
    private int ButtonByOwnership => OwnedPeriod == InvenVO.Permanent ? OtherButton : BuyButton;

    private static Badge? DaysBadge(int days) => days switch
    {
        7 => Badge.SevenDays,
        15 => Badge.FifteenDays,
        30 => Badge.ThirtyDays,
        _ => null,
    };

    private static Badge? UsesBadge(int uses) => uses switch
    {
        5 => Badge.Five,
        10 => Badge.TenUses,
        30 => Badge.ThirtyUses,
        _ => null,
    };

    private void FillItem()
    {
        // For items, period names the unit and count the quantity: Timed with 7 gives SevenDays,
        // while a count of 20 has no badge and shows none.
        ShowItem(info.period switch { InvenVO.Counted => UsesBadge(info.count), InvenVO.Timed => DaysBadge(info.count), _ => null });
        // Null in pack and skin cells, whose layouts have no special offer overlay.
        eventback?.SetActive(info.levellimit > 1);
        if (OwnedPeriod == InvenVO.Counted)
        {
            ShowUsesOwned();
        }
        else if (OwnedPeriod == InvenVO.Timed)
        {
            _leftTime = UserInventory.Instance.GetItemRemainTime(info.itemIndex);
            LeftTimeOrCountLabel.Object.SetActive(_leftTime > 0);
            Run(CountDown());
        }

        ShowButton(ButtonByOwnership);
    }

    private void FillSkin()
    {
        // For skins, period itself is the number of days. Five is handled here because DaysBadge
        // knows only 7, 15 and 30.
        ShowItem(info.period == 5 ? Badge.Five : DaysBadge(info.period));
        // The skin in use is tested first, so it shows the equipped mark whatever its period.
        ShowButton(UserInventory.Instance.UsedTurretIndex == info.itemIndex ? EquippedButton : ButtonByOwnership);
    }

    private void ShowItem(Badge? badge)
    {
        Item.SetActive(true);
        itemName.Text = Lang.Get(info.nameIndex);
        ShowPrice(buttoncoinimg);
        if (badge != null)
        {
            XObjects[(int)badge].SetActive(true);
        }
    }

    /// <summary>
    /// An owned count of zero keeps the badge hidden.
    /// </summary>
    private void ShowUsesOwned()
    {
        _leftCount = UserInventory.Instance.GetItemAmount(info.itemIndex);
        var badge = XObjects[(int)Badge.UsesOwned];
        badge.SetActive(_leftCount > 0);
        badge.GetInChildren<Label>()!.Text = $"X{_leftCount}";
    }

    /// <summary>
    /// Writes the text before testing for the end, so zero is shown too. From 2 it shows 2, 1 and 0
    /// and stores 1 and 0 in the inventory; from 0 it ends without touching the inventory.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            LeftTimeOrCountLabel.Text = TimeLeft.Format(_leftTime);
            if (_leftTime <= 0)
            {
                yield break;
            }

            yield return Wait.RealSeconds(1);

            // Set, not lowered: the 7, 15 and 30 day cells of one item all count the same time down.
            UserInventory.Instance.IncreaseItem(info.itemIndex, --_leftTime, bUpdate: true);
        }
    }
}
