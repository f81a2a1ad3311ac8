/*
 * Builds the stage from the inventory's totals and binds one LuckyBallController to its buttons.
 * The Result button calls Alert, which fills the popup's label and shows the window; both are
 * handed to the controller through out arguments while the tree is made. The contenders' figures
 * are read at build time, whereas Alert reads the totals again.
 */
namespace orvane;

/// <summary>The lucky ball's stage and its result popup. No lobby tile leads here.</summary>
public static class LuckyBallScene
{
    private const int Balls = 14;
    private const int BallColors = 7;

    public static SceneObject Build()
    {
        var result = new LuckyBallController();
        return Ui.Group("LuckyBall").With(
            SceneFrame.Build(),
            SharedPieces.Build(new SharedOptions { GlobalCode = "TABLE", GameCode = "luckyball" }, out _),
            Ui.Panel("Backdrop", PanelDepth.Backdrop).With(
                Ui.Sprite("luckyball/backdrop"), Kit.Rays(1100, Palette.Sky.WithAlpha(0.4f), 40), Kit.Sparkles(1240, 680)),
            Ui.Group("Globe").At(0, 20).With(Enumerable.Range(0, Balls).Select(Ball)).With(Ui.Sprite("luckyball/globe").At(0, -36)),
            Kit.Ribbon(Text.LuckyBallTitle).At(0, 226),
            Contender("player", Text.LuckyBallYou, UserInventory.Instance.usertotal).At(-420, -20),
            Contender("computer", Text.LuckyBallComputer, UserInventory.Instance.aitotal).At(420, -20),
            Kit.Button(Text.LuckyBallResult, result.Alert, Tone.Green, 280, 80).Named("Result").At(0, -296),
            Ui.Group("Verdict").Having(result).With(Modal.Build("ResultPopup", PanelDepth.Popup, Popup(result)).Out(out result._popupWindow)));
    }

    private static SceneObject Ball(int number)
    {
        var chance = World.Current.Cosmetic;
        // Ball 0 rests at 200 degrees and ball 13 at 340, with 140 / 13 or about 10.8 degrees
        // between neighbours. Even numbers lie at radius 136 and odd ones at 92; since the colour
        // repeats after 7, an odd step, each colour has one ball on either radius.
        var rest = Geometry.Direction(200 + number * 140f / (Balls - 1)) * (number % 2 == 0 ? 136 : 92);
        // Floating takes an offset from the resting place, so rest is subtracted to aim the leap
        // at a random point around the globe's centre.
        var leap = chance.InsideCircle() * 130 - rest;
        return Ui.Sprite($"luckyball/ball_{number % BallColors}").At(rest).Floating(leap.X, leap.Y, chance.Between(0.5f, 1.1f))
            .Spinning(chance.Between(1, 3));
    }

    private static SceneObject Contender(string portrait, int caption, int total) =>
        Kit.Plate(250, 320).With(
            Kit.Rays(240, Palette.Gold.WithAlpha(0.7f)).At(0, 40),
            Ui.Sprite($"luckyball/{portrait}").At(0, 56),
            Kit.Label(caption, 32, width: 210).At(0, -52),
            Kit.Pill(170, 58).At(0, -110).With(Kit.Label(Numbers.Comma(total), 38, Styles.Gold, 140)));

    private static SceneObject Popup(LuckyBallController result) =>
        Kit.Popup(Text.LuckyBallResult, (600, 400), result.OnClickClose).At(0, -40).With(
            Kit.Rays(300, Palette.Gold).At(0, 66),
            Ui.Row(66, [.. Enumerable.Range(0, 3).Select(color => Ui.Sprite($"luckyball/ball_{color}"))]).At(0, 70),
            Kit.Label("", 52, Styles.Gold, 520).At(0, -20).Out(out result._errorMsg),
            Kit.Button(Text.AlertQuit, result.OnClickQuit, Tone.Red).Named("Quit").At(0, -126));
}
