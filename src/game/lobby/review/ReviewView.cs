/*
 * Builds three popups, for the store, the fan page and the thanks, around one
 * googlefacebookReview. The component receives them through its fields and shows or hides them
 * later, while the accept and decline buttons call back into it. Prompt gives the three a common
 * frame, and Choice gives the first two the same pair of buttons.
 */
namespace orvane;

/// <summary>Lays out the store-rating and fan-page prompts.</summary>
public static class ReviewView
{
    private const float ButtonY = -156;

    public static SceneObject Build(out googlefacebookReview reviews)
    {
        // The local is needed because a lambda may not capture an out parameter, and the one in
        // dismiss needs the component. It reads _RewardPopup when pressed, by which time the field
        // has been filled below.
        var owner = reviews = new googlefacebookReview();
        var rate = Choice(Text.ReviewStoreGo, owner.gotoGoogle, owner.cancel);
        var visit = Choice(Text.ReviewFanGo, owner.gotoFacebook, owner.facebookCancel);
        var dismiss = Kit.Button(Text.LevelUpContinue, () => owner._RewardPopup.SetActive(false));
        return Ui.Group("Reviews").Having(owner).With(
            Prompt("StorePrompt", Text.ReviewStoreTitle, "stars", Text.ReviewStoreBody, rate).Out(out owner._googleGoReview),
            Prompt("FanPagePrompt", Text.ReviewFanTitle, "fans", Text.ReviewFanBody, visit).Out(out owner._facebookGoReview),
            Prompt("Thanks", Text.ReviewThanksTitle, "fans", Text.FanPageRewardPaid, dismiss).Out(out owner._RewardPopup));
    }

    private static SceneObject Prompt(string name, int title, string emblem, int body, SceneObject buttons) =>
        Modal.Build(name, PanelDepth.Popup, Kit.Popup(title, (660, 450)).With(
            Ui.Sprite($"lobby/emblem_{emblem}").At(0, 86).With(Kit.Sparkles(300, 120, 3)),
            Kit.Paragraph(body, 560, 80, 25).At(0, -56),
            buttons.At(0, ButtonY))).Having(new UnaskedWindow());

    private static SceneObject Choice(int accept, Action onAccept, Action onDecline) =>
        Ui.Row(
            280,
            Kit.Button(Text.ReviewDecline, onDecline, Tone.Violet, 240).Named("Decline"),
            Kit.Button(accept, onAccept, Tone.Green, 260, 72).Named("Accept"));
}
