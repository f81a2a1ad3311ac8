/*
 * Opens the shop once per language and goes through its tabs and popups in a single session. Show
 * presses a button, waits and takes the picture, while plain presses close a popup so that the
 * next button can be reached. The free video is played several times, and the state that decides
 * its outcome is set just before each Watch.
 */
namespace orvane.tests.tour;

/// <summary>Every tab of the shop and every popup that opens over it.</summary>
public sealed class ShopTour
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void Shop(SystemLanguage language)
    {
        using var journey = new Journey();
        var player = journey.InLobby(language);
        // Items are granted by count, for 30 hours and for good, so that the shop pages show each
        // kind of ownership.
        player.Grant((items, id) => items.GrantCount(id, 1, 3));
        player.Grant((items, id) => items.GrantTime(id, 3, TimeSpan.FromHours(30)));
        player.Grant((items, id) => items.GrantPermanent(id, 5));
        void Show(string button, string name, double seconds = 0.5)
        {
            player.Press(button);
            player.Wait(seconds);
            player.Shot($"shop-{name}");
        }

        player.Press("OpenShop");
        foreach (var tab in new[] { "Exchange", "Items", "Emoticons", "Cannons", "Packs" })
        {
            Show($"ShopWindow/{tab}", tab.ToLowerInvariant());
        }

        Show("Offer1000/Purchase", "store");
        player.Press("StoreDialog/Cancel");
        player.Press("ShopWindow/Exchange");
        Show("Offer100/Buy", "question");
        player.Press("AlertDismiss");
        Show("ShopWindow/Free", "free");
        Show("FreePage/Coupon", "coupon");
        player.Type("Code", "WELCOME");
        Show("Redeem", "coupon-result");
        player.Press("CouponResult/Close");
        Show("FreePage/Video", "video-offer");
        Show("Watch", "video-slots", 1.2);
        // The video is still running here. Each wait lasts one scene of the trailer, so the
        // pictures fall in successive scenes.
        foreach (var scene in new[] { "dice", "fish" })
        {
            player.Wait(Trailer.SceneSeconds);
            player.Shot($"shop-video-{scene}");
        }

        Show("Skip", "video-skipped");
        player.Press("VideoSkipped/Close");
        // The wait of 7.4 seconds lets the video run to its end, so that the prize card is up.
        Show("Watch", "video-prize", 7.4);
        player.Press("PrizeCard/Close");
        // The refusal must be in place before Watch, as the reward is requested in the course of
        // that viewing.
        player.Http.Refuse("/reward/rewardVideo");
        Show("Watch", "video-failed", 6.4);
        player.Press("VideoFailed/Close");
        // With no rewards left, the same button leads to another popup, so no long wait is needed.
        player.Inventory.RemainRewardTimes = 0;
        Show("Watch", "video-none-left");
    }
}
