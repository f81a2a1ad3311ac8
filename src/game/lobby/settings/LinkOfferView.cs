/*
 * Builds the offer as a modal window that ConnectGoogleFacebook can switch on and off through its
 * panel field, while the component itself sits on the group outside that window.
 */
namespace orvane;

/// <summary>Lays out the offer to link a guest account.</summary>
public static class LinkOfferView
{
    private const int Depth = 580;

    /// <summary>The two buttons are placed around this point, not around zero.</summary>
    private const float ButtonsCentreX = 38.5f;

    public static SceneObject Build(out ConnectGoogleFacebook offer)
    {
        offer = new ConnectGoogleFacebook();
        // The order matters: OnEnable hides entry 0 and places entries 1 and 2 by index.
        offer.btns =
        [
            Ui.Group("OtherPlatform"),
            Kit.Button(Text.LinkSocial, offer.OnFacebookConnect, Tone.Blue, 356, 74).Named("LinkSocial"),
            Kit.Button(Text.LinkGames, offer.OnGoogleConnect, Tone.Green, 356, 74).Named("LinkGames"),
        ];
        // OnEnable puts the buttons at -149 and 226; moving their group by -38.5 brings them to
        // -187.5 and 187.5, even about the centre.
        var window = Kit.Popup(Text.LinkOfferTitle, (830, 470), offer.ClosePopup).With(
            Ui.Sprite("lobby/emblem_link", 400, 200).At(0, 92).With(Kit.Sparkles(300, 140, 3)),
            Kit.Paragraph(Text.LinkOfferBody, 700, 80, 26).At(0, -58),
            Ui.Group("Buttons").At(-ButtonsCentreX, 0).With(offer.btns));
        return Ui.Group("ConnectGoogleFacebook").Having(offer).With(Modal.Build("LinkOffer", Depth, window).Having(new UnaskedWindow()).Out(out offer.panel));
    }
}
