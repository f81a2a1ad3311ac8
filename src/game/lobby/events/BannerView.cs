namespace orvane;

/// <summary>Lays out the banner strip and the popup that pages through the banners.</summary>
public static class BannerView
{
    private const float Width = 212;
    private const float Height = 236;
    private const float PopupWidth = 800;

    public static SceneObject Strip(out EventSlideController banners)
    {
        banners = new EventSlideController
        {
            _bannerPrefab = SceneObject.Template(() => Ui.Group("Banner").With(
                Ui.Picture(Width, Height),
                Kit.Paragraph("", Width - 24, 56, 24, Styles.Gold).At(0, 36 - Height / 2))),
        };
        return Ui.Group("Banners").Having(banners).Pressable(banners.OnClickOpenEvent, Width, Height).With(
            Kit.Well(Width, Height),
            Ui.Group("Window").Clipped(Width - 4, Height - 4).With(banners._bannerPrefab.Hidden()),
            Frame(Width, Height));
    }

    public static SceneObject Popup(EventSlideController banners)
    {
        banners._popupPrefab = SceneObject.Template(Page);
        var window = Kit.Popup(Text.EventNewsTitle, (PopupWidth, 420), banners.OnClickCloseEvent).With(
            banners._popupPrefab.Hidden(),
            Kit.RoundButton("kit/icon_left", banners.OnClickPrevEvent, Tone.Gold, 68).Named("Previous").At(-PopupWidth / 2, -10),
            Kit.RoundButton("kit/icon_right", banners.OnClickNextEvent, Tone.Gold, 68).Named("Next").At(PopupWidth / 2, -10));
        return Ui.Group("BannerLayer").With(Modal.Build("BannerPopup", PanelDepth.Popup, window).Out(out banners._contentBg));
    }

    /// <summary>A gold frame for a picture of that size.</summary>
    public static SceneObject Frame(float width, float height) => Ui.Sprite("lobby/frame", width + 10, height + 10);

    private static SceneObject Page()
    {
        var page = new EventPopup();
        return Ui.Group("Page").At(0, -16).Having(page).With(
            Ui.Group().At(-216, 0).Scaled(1.22f).With(Ui.Picture(Width - 4, Height - 4).Out(out page._picture), Frame(Width, Height)),
            Kit.Label("", 36, Styles.Gold, 400).At(146, 116).Out(out page._title),
            Kit.Divider(380).At(146, 80),
            Kit.Paragraph("", 400, 200, 25).At(146, -38).Out(out page._content));
    }
}
