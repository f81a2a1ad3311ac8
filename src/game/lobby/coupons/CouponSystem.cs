/*
 * Sends the code the player types and later presents the rewards that the server's answer lists.
 * OnClickCoupon only sends; the answer comes through CRecvPacketManager.OnReqCoupon, which calls
 * Result once and then ResResult for each reward. ResResult both books a reward and fills its
 * slot, and closing the result view empties the slots for the next coupon. Credit is static so
 * that rewards can be booked while no popup exists.
 */
using static dravik.fishing.RoomTerms;

namespace orvane;

/// <summary>The coupon popup: takes a code, then shows and credits what the server gave for it.</summary>
public sealed class CouponSystem : Component
{
    public const int Coins = 6;
    public const int Gems = 7;

    private const int SecondsPerDay = 86_400;

    public SceneObject CouponInput = null!;
    public SceneObject CouponResult = null!;
    public InputField CouponInputField = null!;
    public Sprite[] itemImg = [];
    public Label[] itemexp = [];

    /// <summary>Books one reward of a coupon in the inventory.</summary>
    public static void Credit(int itemIndex, long amount, long totalcoin, long totalgem)
    {
        // An index outside these cases books nothing, although ResResult still shows it with the
        // surprise picture.
        switch (itemIndex)
        {
            case Coins:
                ServerBalances.Take(ItemType.COIN, totalcoin, amount);
                break;
            case Gems:
                ServerBalances.Take(ItemType.GEM, totalgem, amount);
                break;
            case RapidShotItem or TargetingItem:
                AddToItem(itemIndex, InvenVO.Counted, amount);
                break;
            case AutoFireItem:
                // The coupon gives days and the inventory is increased in seconds: 3 days become
                // 259,200.
                AddToItem(itemIndex, InvenVO.Timed, amount * SecondsPerDay);
                break;
        }
    }

    public void OpenCouponInput()
    {
        CouponInput.SetActive(true);
        CouponInputField.Value = "";
        CouponInputField.Focus();
    }

    public void CloseCouponInput() => CouponInput.SetActive(false);

    public void OnClickCoupon()
    {
        if (CouponInputField.Value.Length == 0)
        {
            ErrorMsgController.Instance.Alert(Text.CouponEmpty);
        }
        else
        {
            CTRVSocketManager.Instance.OnClickCoupon(CouponInputField.Value);
        }
    }

    public void Result()
    {
        CouponInput.SetActive(false);
        CouponResult.SetActive(true);
    }

    public void ResResult(int index, int itemIndex, long amount, long second, long totalcoin, long totalgem)
    {
        // Booking comes before the slot check, so a reward beyond the last slot is still credited,
        // only not shown.
        Credit(itemIndex, amount, totalcoin, totalgem);
        if (index >= itemImg.Length)
        {
            return;
        }

        var hasPicture = itemIndex is Coins or Gems or RapidShotItem or AutoFireItem or TargetingItem;
        itemImg[index].Object.SetActive(true);
        // Known rewards have a sprite named after their index, such as "6" for coins.
        itemImg[index].SpriteName = hasPicture ? $"{itemIndex}" : "surprise";
        itemImg[index].UseNativeSize();
        itemexp[index].Object.SetActive(true);
        itemexp[index].Text = AmountText(itemIndex, amount);
    }

    /// <summary>Coins and gems stand alone; an item says whether it counts uses or days, as the shop does.</summary>
    public static string AmountText(int itemIndex, long amount) => itemIndex switch
    {
        RapidShotItem or TargetingItem => Lang.Format(Text.ShopUses, Numbers.Comma(amount)),
        AutoFireItem => Lang.Format(Text.ShopDays, Numbers.Comma(amount)),
        _ => Numbers.Comma(amount),
    };

    public void OnClickCloseResult()
    {
        // Slots are cleared one by one, since the next coupon may fill fewer of them and would
        // otherwise show leftovers.
        for (var slot = 0; slot < itemImg.Length; slot++)
        {
            itemImg[slot].SpriteName = "";
            itemImg[slot].Object.SetActive(false);
            itemexp[slot].Text = "";
            itemexp[slot].Object.SetActive(false);
        }

        CouponResult.SetActive(false);
    }

    /// <summary>
    /// The quantity is in uses for a counted item and in seconds for a timed one.
    /// </summary>
    private static void AddToItem(int itemIndex, int periodType, long quantity)
    {
        var inventory = UserInventory.Instance;
        // An item the player has not owned yet needs an entry before it can be increased. The
        // entry starts with nothing remaining, and the quantity is added below.
        if (inventory.GetInventoryItemVO(itemIndex) == null)
        {
            inventory.Put(new InvenVO(itemIndex, periodType, amount: periodType == InvenVO.Timed ? 1 : 0, remain: 0));
        }

        inventory.IncreaseItem(itemIndex, quantity, bUpdate: false);
        ServerBalances.AnnounceItem(itemIndex);
    }
}
