/*
 * Builds one crowded screen out of the interface kit, in a bare world without a player or server,
 * and renders it once. The screen mixes English, Vietnamese, Korean and Chinese texts with long,
 * empty and disabled cases. The picture is saved only when Tour.Folder is set, while the limit on
 * draw batches is checked on every run.
 */
namespace orvane.tests.tour;

public sealed class KitTour
{
    [Fact]
    public void TheKitInFiveLanguages()
    {
        using var bare = new BareWorld();
        // The five round buttons cast their index to Tone, so they show the values 0 to 4 in turn,
        // and renumbering that enum changes their colours. The bar hands out its fill through an
        // out variable, for use once the tree is built.
        bare.Show(Ui.Group().With(
            Ui.Solid(Palette.Night, 1280, 720),
            Kit.Rays(1500, Palette.Violet),
            Kit.Popup("Daily bonus", (760, 600), () => { }).At(-230, -15).With(
                Ui.Row(172, Kit.Tab("Coins", null).LightTab(true), Kit.Tab("Ngọc", null), Kit.Tab("아이템", null), Kit.Tab("炮台", null)).At(0, 218),
                Kit.List(690, 250, Ui.Grid(660, 66).With(
                    Row("Come back every day for a [b][FFD23F]bigger prize[-][/b]!", 1),
                    Row("Hãy quay lại mỗi ngày để nhận thưởng lớn hơn!", 2),
                    Row("매일 접속하고 더 큰 보상을 받으세요!", 3),
                    Row("每天回来领取更丰厚的奖励！每天回來領取更豐厚的獎勵！", 4),
                    Row("", 5))).At(0, 58),
                Kit.Field("Coupon code", 330).At(0, -116),
                Ui.Row(230,
                    Kit.Button("Hủy bỏ", null, Tone.Red, 190),
                    Kit.Button("Collect", null, Tone.Green, 260, 84),
                    Kit.Button("1,200", null, Tone.Gold, 190, icon: "kit/gem")).At(0, -218)),
            Ui.Column(76,
                Kit.Counter("kit/coin", 280).Set<Label>(label => label.Text = "60,000,000"),
                Kit.Bar(300, 30, Palette.Green, out var fill),
                Ui.Row(70, [.. new[] { "plus", "left", "info", "search", "menu" }.Select((icon, i) => Kit.RoundButton($"kit/icon_{icon}", null, (Tone)i))]),
                Ui.Row(190, Kit.Button("設定", null, Tone.Blue, 180), Kit.Button("Locked", null, width: 180).Set<Button>(button => button.IsEnabled = false)),
                Kit.Label("BIG WIN 2,500,000", 44, Styles.Gold, 400)).At(410, 150),
            Kit.Plate(400, 230).At(410, -195).With(
                Kit.Rays(260, Palette.Gold).At(-100, 0),
                Kit.Gem(110).At(-100, 0),
                Kit.Paragraph("Long texts wrap, and shrink until they fit the box that they were given.", 180, 150).At(85, 0),
                Kit.Glints(396, 226, 4),
                Kit.Badge("12").At(190, 105))));
        // Fills the bar to 70 percent. The short wait after it lets the world run before it is
        // drawn.
        fill.FillAmount = 0.7f;
        bare.Wait(0.2f);

        using var renderer = new Renderer();
        var picture = renderer.Screenshot(bare.World);
        if (Tour.Folder is { } folder)
        {
            File.WriteAllBytes(Path.Combine(folder, Tour.KitPicture), picture);
        }

        // Batches is read after Screenshot because it counts what that rendering took. Both ends
        // are allowed: 0 would mean that nothing was drawn, and 21 is too many.
        Assert.InRange(renderer.Batches, 1, 20);
    }

    /// <summary>
    /// The amount grows with the day: day 1 shows 150,000 and day 5 shows 750,000. Day 2 is the one
    /// lit card.
    /// </summary>
    private static SceneObject Row(string text, int day) => Kit.Card(660, 62, lit: day == 2).With(
        Kit.Coin().At(-295, 0),
        Kit.Label(text, 22, Styles.Body, 450).Left().At(-262, 0),
        Kit.Label($"{day * 150},000", 26, Styles.Gold).Right().At(312, 0));
}
