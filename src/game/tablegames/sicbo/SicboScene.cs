/*
 * Assembles the Sic Bo table around one SicboGameModule, which gets its two controllers first. The
 * helpers hand the module its countdown, tray and dice, and DiceTableView.Build joins the table
 * with the tutorial. The lastThrow array links the small dice on the display to the big ones of
 * the show.
 */
namespace orvane;

/// <summary>The Sic Bo table.</summary>
public static class SicboScene
{
    private const float HeaderY = 198;

    public static SceneObject Build()
    {
        var module = new SicboGameModule
        {
            _buttonController = new SicboButtonController(),
            _tableGameBettingController = new SicboBettingController(),
        };
        var lastThrow = new HistoryDice[Dice.PerThrow];
        // The order of these children matters: the display's row fills lastThrow, and Show then
        // reads it to give each big die its small twin.
        var table = Ui.Group("Table").With(
            Kit.Label(Text.TileSicbo, 64, Styles.Gold, 250).At(-270, HeaderY),
            Countdown(module).At(0, HeaderY + 4),
            Ui.Sprite("sicbo/display").Named("LastThrow").At(270, HeaderY).With(
                Ui.Row(70, [.. lastThrow.Select((_, i) => DiceTableView.SmallDie("sicbo", 62, out lastThrow[i]))])),
            SicboAreasView.Build(module),
            Show(module, lastThrow));
        // There is no number to show before the first throw, so the small dice start blank until
        // SetDice replaces the sprite.
        foreach (var die in lastThrow)
        {
            die._sprite.SpriteName = "small_blank";
        }

        // The first two frames repeat the heights 66 and -266 from SicboAreasView, so a row moved
        // there must be moved here too.
        return DiceTableView.Build(TableGameResult.Sicbo, module, table, DiceTableView.Tutorial(
            "3",
            new TutorialPage(Text.TutorialSicboAreas, (0, 66, 940, 136)),
            new TutorialPage(Text.TutorialSicboFaces, (0, -266, 940, 110)),
            new TutorialPage(Text.TutorialCountdown, (0, HeaderY + 4, 140, 140))));
    }

    private static SceneObject Countdown(SicboGameModule module) =>
        Ui.Group("Countdown").With(
            Ui.Sprite("sicbo/sicbo_count_pattern_1").Out(out module._timeLabelBG),
            Ui.Sprite("dice/clock", 100, 100),
            Kit.Label("", 50).At(0, 2).AtDepth(2).Out(out module._timeCountLabel));

    /// <summary>
    /// The dice stand beside the tray, not inside it, so showing or hiding the tray does not affect
    /// them.
    /// </summary>
    private static SceneObject Show(SicboGameModule module, HistoryDice[] lastThrow) =>
        Ui.Panel("Show", PanelDepth.Game + 1).At(0, -92).With(
            Ui.Group("Tray").Hidden().Out(out module._resultObj).With(Ui.Sprite("sicbo/tray"), Kit.Sparkles(720, 260)),
            Ui.Row(236, [.. lastThrow.Select((small, i) => Die(module, small, i))]));

    /// <summary>
    /// Dice are added in row order, because ShowDice pairs them with the values by index. Rates of
    /// 22, 25 and 28 frames a second keep the three from tumbling in step. Scale 0 and Hidden match
    /// the state that Reset leaves, so the first throw starts like the later ones.
    /// </summary>
    private static SceneObject Die(SicboGameModule module, HistoryDice small, int number)
    {
        var die = new SicboDice { _dice = small, _spriteAnimation = new() { namePrefix = "roll_", framesPerSecond = 22 + 3 * number } };
        module._dices.Add(die);
        return Ui.Group($"Die{number}").Having(die).Scaled(0).Hidden().With(
            Ui.Group("Shine").Hidden().Out(out die._effect).With(Kit.Glow(340, Palette.Amber), Kit.Rays(330, Palette.Gold, 12)),
            Ui.Sprite("sicbo/roll_00").Out(out die._sprite).Having(die._spriteAnimation),
            Ui.Sprite("sicbo/flash_0").Additive().Hidden().Out(out die._spritAni)
                .Having(new UISpriteAnimationPlay { namePrefix = "flash_", framesPerSecond = 15, loop = false }));
    }
}
