/*
 * Builds the popup's scene tree and, through the Out calls, fills the fields that
 * LevelUpController later drives. The controller is created first because the button's handler and
 * the animator need it. It switches the hidden effect group on, triggers the play state and writes
 * the reward and level into the two labels, which start empty.
 */
namespace orvane;

/// <summary>Lays out the level-up popup.</summary>
public static class LevelUpView
{
    private const float StarY = 70;
    private const float RewardY = -170;

    public static SceneObject Build(out LevelUpController levelUp)
    {
        levelUp = new LevelUpController { _playDuration = 6 };
        var star = Ui.Sprite("hud/level_star", 360, 312).At(0, StarY)
            .With(Kit.Label("", 76, Styles.Gold, 104).At(0, -4).Out(out levelUp._levelLabel));
        var ribbon = Kit.Ribbon(Text.LevelUpTitle, 420).At(0, -76);
        var reward = Kit.Counter("kit/coin", 340, 60).At(0, RewardY).Out(out levelUp._gemLabel);
        var button = Kit.Button(Text.LevelUpContinue, levelUp.OnClickClose).Named("Continue").At(0, -258);
        levelUp._gemLabel.Style = Styles.Gold;
        // The play state lasts 3 + 0.2 = 3.2 seconds, slightly longer than the controller's wait
        // before it pays the reward. Each piece has its own window within t, and the button comes
        // last, at 0.92 to 1.
        levelUp._animator = new Animator(
            new AnimatorState("rest"),
            new AnimatorState(LevelUpController.PlayTrigger, LevelUpController.SecondsToReward + 0.2f, t =>
            {
                star.Scaled(Ease.OutBack.At(Curve.Between(t, 0, 0.15f))).Turned(Curve.At(t, (0, 140), (0.14f, -8), (0.22f, 0)));
                // The first factor grows to 1.25 while the second stays there, so the ribbon
                // unfolds along one axis only.
                ribbon.Scaled(1.25f * Ease.OutBack.At(Curve.Between(t, 0.1f, 0.22f)), 1.25f);
                reward.Scaled(Ease.OutBack.At(Curve.Between(t, 0.24f, 0.36f)));
                button.Scaled(Ease.OutBack.At(Curve.Between(t, 0.92f, 1)));
            }));

        // The counter shows the amount already.
        var flight = RewardFlight.Coins(out levelUp._getEffect, pieces: 18).At(-210, RewardY);
        levelUp._getEffect._label = null;
        // The coin flight is a sibling of the panel, so scaling or switching off the panel's
        // object does not touch it.
        return Ui.Group("Levels").With(
            Ui.Panel("LevelUp", LevelUpController.Depth).Having(levelUp, levelUp._animator).With(
                Ui.Group("Effect").Hidden().Out(out levelUp._effect).With(
                    Ui.Sprite("kit/glow", 2600, 1700).Colored(Palette.Night),
                    Kit.Glow(760, Palette.Pink.WithAlpha(0.6f)).At(0, StarY),
                    Kit.Rays(780, Palette.Gold.WithAlpha(0.7f), 14).At(0, StarY),
                    Kit.Confetti(),
                    Kit.StarBurst(340).At(0, StarY)),
                star,
                ribbon,
                reward,
                button),
            flight);
    }
}
