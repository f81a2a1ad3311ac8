namespace orvane.tests.tour;

/// <summary>Every tab of the shop and every popup that opens over it.</summary>
public sealed class ShopTour
{
    [Theory]
    [InlineData(SystemLanguage.English, "")]
    [InlineData(SystemLanguage.Korean, "-ko")]
    public void Shop(SystemLanguage language, string suffix)
    {
        using var journey = new Journey();
        var player = journey.InLobby(language);
        player.Grant((items, id) => items.GrantCount(id, 1, 3));
        player.Grant((items, id) => items.GrantTime(id, 3, TimeSpan.FromHours(30)));
        player.Grant((items, id) => items.GrantPermanent(id, 5));
        void Show(string button, string name, double seconds = 0.5)
        {
            player.Press(button);
            player.Wait(seconds);
            player.Shot($"Shop{name}{suffix}");
        }

        player.Press("OpenShop");
        foreach (var tab in new[] { "Exchange", "Items", "Emoticons", "Cannons", "Packs" })
        {
            Show($"ShopWindow/{tab}", tab);
        }

        Show("Offer1000/Purchase", "Store");
        player.Press("StoreDialog/Cancel");
        player.Press("ShopWindow/Exchange");
        Show("Offer100/Buy", "Question");
        player.Press("AlertDismiss");
        Show("ShopWindow/Free", "Free");
        Show("FreePage/Coupon", "Coupon");
        player.Type("Code", "WELCOME");
        Show("Redeem", "CouponResult");
        player.Press("CouponResult/Close");
        Show("FreePage/Video", "VideoOffer");
        Show("Watch", "VideoSlots", 1.2);
        foreach (var scene in new[] { "Dice", "Fish" })
        {
            player.Wait(Trailer.SceneSeconds);
            player.Shot($"ShopVideo{scene}{suffix}");
        }

        Show("Skip", "VideoSkipped");
        player.Press("VideoSkipped/Close");
        Show("Watch", "VideoPrize", 7.4);
        player.Press("PrizeCard/Close");
        player.Http.Refuse("/reward/rewardVideo");
        Show("Watch", "VideoFailed", 6.4);
        player.Press("VideoFailed/Close");
        player.Inventory.RemainRewardTimes = 0;
        Show("Watch", "VideoNoneLeft");
    }
}
