/*
 * Builds the hidden prize card with an AdsProcess and an animator on its top layer. Pose derives
 * the whole picture from one progress value, while timed events play the sound and credit the
 * prize. ZentraAdsManager switches the layer on, plays CardState and hands the amount to SetMoney.
 */
namespace orvane;

/// <summary>The layout of a video's prize card, and the animation in which it flies in and turns over.</summary>
public static class PrizeCardView
{
    private const float Seconds = 1.8f;

    // Shares of the animation.
    private const float Landed = 0.3f;
    private const float TurnStart = 0.42f;
    private const float Turned = 0.54f;
    private const float Shown = 0.7f;

    public static SceneObject Build(int depth, Action onClose)
    {
        var prize = new AdsProcess();
        var layer = Ui.Panel("PrizeCard", depth).Hidden().With(
            Kit.Veil(opacity: 0.88f),
            Ui.Group("Celebration").Out(out var celebration).With(
                Kit.Rays(900, Palette.Gold).At(0, 50),
                Kit.Confetti(),
                Kit.StarBurst(300).At(0, 50),
                Kit.Button(Text.RewardThanks, onClose, Tone.Green, 280, 80).Named("Close").At(0, -270)),
            Ui.Group("Card").At(0, 50).Out(out var card).With(
                OfferCellView.Card("back").Out(out var back),
                OfferCellView.Card("event").Out(out var front).With(
                    Kit.Label(Text.VideoPrize, 30, width: 214).At(0, 168),
                    Prize("shop/treasure", Styles.Gold, out prize.MoneyLabel).Out(out prize.MoneyObject),
                    Prize("shop/gems", Styles.Gem, out prize.GemLabel).Out(out prize.GemObject))));

        // Sets everything afresh from progress and keeps no state, so playing it again needs no
        // reset.
        void Pose(float progress)
        {
            var size = Curve.At(progress, (0, 0.1f), (Landed, 1.1f), (TurnStart, 1.05f), (Turned, 1.3f), (Shown, 1.2f));
            // The width reaches 0 at 0.54, just where the faces are swapped, so the swap itself is
            // not seen.
            var width = Curve.At(progress, (TurnStart, 1), (Turned, 0), (Shown, 1));
            card.Scaled(size * width, size).Turned(Curve.At(progress, (0, 360), (Landed, 0)));
            back.SetActive(progress < Turned);
            front.SetActive(progress >= Turned);
            // The close button belongs to the celebration, so it appears only at 0.7, when the
            // prize is credited.
            celebration.SetActive(progress >= Shown);
        }

        // Events are timed in seconds and poses in shares: the sound comes at 0.54 * 1.8 = 0.97
        // seconds, the credit at 1.26.
        var turn = new AnimatorState(ZentraAdsManager.CardState, Seconds, Pose)
        {
            Events = [(Turned * Seconds, prize.SoundPlay), (Shown * Seconds, prize.IncreaseItem)],
        };
        return layer.Having(prize, new Animator(turn));
    }

    private static SceneObject Prize(string picture, TextStyle style, out Label amount) => Ui.Group("Prize").With(
        Ui.Sprite(picture).At(0, 34),
        Ui.Sprite("shop/inset", 214, 72).At(0, -140).With(Kit.Label("", 42, style, 190).Named("Amount").Out(out amount)));
}
