/*
 * Builds the small banner strip and the larger popup, both driven by one EventSlideController.
 * Strip creates the controller and has to run first; Popup takes it and adds the page template and
 * the window. The templates stay hidden in the layout as models for the controller's banners and
 * pages.
 */
namespace orvane;

/// <summary>Lays out the banner strip and the popup that pages through the banners.</summary>
public static class BannerView
{
    private const float Width = 212;
    private const float Height = 236;
    private const float PopupWidth = 800;

    /// <summary>A banner picture's dark foot, on which the strip writes the title. The popup leaves it off.</summary>
    private const float FootHeight = 56;

    public static SceneObject Strip(out EventSlideController banners)
    {
        // The title sits at y 36 - 118 = -82, inside the picture's foot, which spans -118 to -62.
        banners = new EventSlideController
        {
            _bannerPrefab = SceneObject.Template(() => Ui.Group("Banner").With(
                Ui.Picture(Width, Height),
                Kit.Paragraph("", Width - 24, FootHeight, 24, Styles.Gold).At(0, 36 - Height / 2))),
        };
        // The whole strip is one press area that opens the popup.
        return Ui.Group("Banners").Having(banners).Pressable(banners.OnClickOpenEvent, Width, Height).With(
            Kit.Well(Width, Height),
            Ui.Group("Window").Clipped(Width - 4, Height - 4).With(banners._bannerPrefab.Hidden()),
            Frame(Width, Height));
    }

    public static SceneObject Popup(EventSlideController banners)
    {
        banners._popupPrefab = SceneObject.Template(Page);
        // The arrows stand at x -400 and 400, centered on the window's side edges.
        var window = Kit.Popup(Text.EventNewsTitle, (PopupWidth, 390), banners.OnClickCloseEvent).With(
            banners._popupPrefab.Hidden(),
            Kit.RoundButton("kit/icon_left", banners.OnClickPrevEvent, Tone.Gold, 68).Named("Previous").At(-PopupWidth / 2, -10),
            Kit.RoundButton("kit/icon_right", banners.OnClickNextEvent, Tone.Gold, 68).Named("Next").At(PopupWidth / 2, -10));
        return Ui.Group("BannerLayer").With(Modal.Build("BannerPopup", PanelDepth.Popup, window).Having(new UnaskedWindow()).Out(out banners._contentBg));
    }

    /// <summary>A gold frame for a picture of that size.</summary>
    public static SceneObject Frame(float width, float height) => Ui.Sprite("lobby/frame", width + 10, height + 10);

    private static SceneObject Page()
    {
        var page = new EventPopup();
        // The picture is moved down by half the foot, 28, behind a window 176 high. Its foot then
        // spans -146 to -90, below the window's lower edge at -88, so the title strip is cut off.
        return Ui.Group("Page").At(0, -16).Having(page).With(
            Ui.Group().At(-200, 4).Scaled(1.36f).With(
                Ui.Group().Clipped(Width - 4, Height - FootHeight - 4)
                    .With(Ui.Picture(Width, Height).At(0, -FootHeight / 2).Out(out page._picture)),
                Frame(Width, Height - FootHeight)),
            Kit.Label("", 36, Styles.Gold, 380).At(160, 104).Out(out page._title),
            Kit.Divider(360).At(160, 70),
            Kit.Paragraph("", 380, 180, 25).At(160, -32).Out(out page._content));
    }
}
