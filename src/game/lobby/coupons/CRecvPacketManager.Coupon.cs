// The answer to a coupon code.
public sealed partial class CRecvPacketManager
{
    private const int CouponRedeemed = 0;
    private const int CouponUnknown = 2;
    private const int CouponAlreadyUsed = 3;
    /// <summary>
    /// Items follow as pairs from here: the first has its index at 7 and its amount at 8, the
    /// second at 9 and 10.
    /// </summary>
    private const int FirstCouponItem = 7;

    /// <summary>[id, result, coin total, gem total, coins, gems, item count, then an index and an amount for each item].</summary>
    public void OnReqCoupon(List<object> packet)
    {
        var result = packet.Int(1);
        // A refusal ends here with an alert. A result without a text of its own is appended to the
        // general message as a number.
        if (result != CouponRedeemed)
        {
            ErrorMsgController.Instance.Alert(result switch
            {
                CouponUnknown => Lang.Get(Text.CouponInvalid),
                CouponAlreadyUsed => Lang.Get(Text.CouponAlreadyUsed),
                _ => Lang.Get(Text.CouponFailed) + result,
            });
            return;
        }

        var (totalCoins, totalGems) = (packet.Long(2), packet.Long(3));
        var rewards = ReadCouponRewards(packet);
        // The popup is gone if the player has left the lobby meanwhile. The rewards are then
        // credited without being shown.
        var panel = SceneObject.FindComponent<CouponSystem>();
        panel?.Result();
        // The slot is the position in the list, so coins take slot 0, and gems, if there are any,
        // slot 1.
        foreach (var (slot, (itemIndex, amount)) in rewards.Index())
        {
            if (panel == null)
            {
                CouponSystem.Credit(itemIndex, amount, totalCoins, totalGems);
            }
            else
            {
                panel.ResResult(slot, itemIndex, amount, 0, totalCoins, totalGems);
            }
        }

        // The socket keeps no order with the requests, so these totals may have been overtaken.
        ServerBalances.Refresh();
    }

    private static List<(int ItemIndex, long Amount)> ReadCouponRewards(List<object> packet)
    {
        // Coins are listed even when their amount is 0, while gems need an amount above 0. With
        // 500 coins, no gems and one item, the list has two entries and the item lands in slot 1.
        List<(int, long)> rewards = [(CouponSystem.Coins, packet.Long(4))];
        var gems = packet.Long(5);
        if (gems > 0)
        {
            rewards.Add((CouponSystem.Gems, gems));
        }

        Log.Info($"Item Count :: {packet.Int(6)}");
        for (var item = 0; item < packet.Int(6); item++)
        {
            var (itemIndex, amount) = (packet.Int(FirstCouponItem + item * 2), packet.Long(FirstCouponItem + item * 2 + 1));
            rewards.Add((itemIndex, amount));
            if (gems <= 0)
            {
                Log.Info($"itemIndex :: {itemIndex}");
                Log.Info($"Amount :: {amount}");
            }
        }

        return rewards;
    }
}
