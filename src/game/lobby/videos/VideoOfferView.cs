/*
 * Lays out the offer window, the prize card and three message windows under one group that carries
 * the ZentraAdsManager. Every window is bound to a method of the manager and stored in its fields,
 * so the manager opens and closes them without searching the scene.
 */
namespace orvane;

/// <summary>The layout of the rewarded-video offer and its messages.</summary>
public static class VideoOfferView
{
    /// <summary>
    /// Above the offer, which can still be open beneath a message, and below the trailer at 10.
    /// </summary>
    private const int MessageDepth = ShopView.DialogDepth + 5;

    public static SceneObject Build(out ZentraAdsManager manager)
    {
        // Made before the windows, which need its methods as handlers and its fields to store
        // themselves in.
        var ads = manager = new ZentraAdsManager();
        return Ui.Group("Videos").Having(ads).With(
            Modal.Build("VideoOffer", ShopView.DialogDepth, Offer(ads)).Out(out ads.Obj),
            PrizeCardView.Build(MessageDepth, ads.CloseSuccessObj).Out(out ads.rewardSuccessObj).Out(out ads.process),
            Message("VideoSkipped", Text.VideoSkipped, ads.CloseSkipObj).Out(out ads.rewardSkipObj),
            Message("VideoFailed", Text.VideoFailed, ads.CloseFailObj).Out(out ads.rewardFailObj),
            Message("VideoNoneLeft", Text.VideoNoneLeft, ads.CloserewardCountObj).Out(out ads.rewardCountObj));
    }

    /// <summary>
    /// Closing goes through CloseObj instead of just hiding the window, because that may also have
    /// to raise the exit alert.
    /// </summary>
    private static SceneObject Offer(ZentraAdsManager ads) => Kit.Popup(Text.VideoTitle, (800, 470), ads.CloseObj).With(
        Kit.Rays(400, Palette.Gold).Faded(0.6f).At(-210, 40),
        Ui.Sprite("shop/television").Scaled(1.3f).At(-210, 40).Swaying(3),
        Kit.Sparkles(300, 260, perSecond: 4).At(-210, 40),
        Kit.Paragraph(Text.VideoPitch, 380, 100, 29, Styles.Heavy).At(160, 124),
        Figure("ViewsLeft", Text.VideoViewsLeft, out ads.labelCount).At(160, ZentraAdsManager.ViewsY),
        Figure("Refill", Text.VideoRefill, out ads.labelTimeCount).At(160, ZentraAdsManager.RefillY),
        Kit.Button(Text.VideoMoreGames, ads.GoVantor, Tone.Blue, 220, 56).Named("MoreGames").At(-210, -158),
        Kit.Button(Text.VideoWatch, ads.ShowRewardedAd, Tone.Green, 330, 88, "kit/icon_right").Named("Watch").At(160, -150).Pulsing(1.03f));

    /// <summary>
    /// The value label has to stay a direct child of the well: ShowViewsLeft moves or hides the
    /// whole row through the label's parent.
    /// </summary>
    private static SceneObject Figure(string name, int caption, out Label value) => Kit.Well(380, 60).With(
        Kit.Label(caption, 24, Styles.Muted, 200).Left().At(-168, 0),
        Kit.Label("", 30, Styles.Gold, 130).Named(name).Right().At(168, 0).Out(out value));

    /// <summary>
    /// The popup is given no close action of its own here; the OK button carries onClose.
    /// </summary>
    private static SceneObject Message(string name, int textId, Action onClose) => Modal.Build(name, MessageDepth,
        Kit.Popup(Text.AlertTitle, (640, 330)).With(
            Ui.Sprite("shop/television").Scaled(0.8f).At(-190, 20),
            Kit.Paragraph(textId, 370, 150, 28).At(94, 20),
            Kit.Button(Text.AlertOk, onClose).Named("Close").At(0, -104)));
}
