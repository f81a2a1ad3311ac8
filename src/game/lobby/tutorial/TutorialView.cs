namespace orvane;

/// <summary>Lays out a tutorial: on each page the guide speaks, and a ring marks what the page is about.</summary>
public static class TutorialView
{
    private const float BubbleWidth = 640;
    private const float BubbleHeight = 140;
    private const float FarthestY = 215;
    private const float RingMargin = 36;

    public static SceneObject Build(Tutorial tutorial, out TutorialController controller)
    {
        controller = new TutorialController { _tutorialCode = tutorial.Code };
        controller._objList.AddRange(tutorial.Pages.Select((page, index) => Page(page, $"{index + 1}/{tutorial.Pages.Count}")));
        return Ui.Panel("Tutorial", PanelDepth.Tutorial).Having(controller).With(controller._objList).With(
            Ui.Group("TapHint").Hidden().Out(out controller._touchIcon).At(470, -326).With(
                Kit.Pill(250, 42).With(Kit.Label(Text.TutorialTap, 21, width: 190).At(-8, 0)),
                Ui.Sprite("hud/hand").At(118, 2).Turned(25).Pulsing(0.85f, 0.45f)),
            Kit.Veil(controller.OnClickClose, opacity: 0).Named("NextPage"));
    }

    private static SceneObject Page(TutorialPage page, string number) =>
        Ui.Group("Page").Hidden().With(
            page.Focus is var (x, y, width, height)
                ? Ui.Sprite("hud/focus", width + RingMargin, height + RingMargin).At(x, y).Glimmering(0.65f, 0.6f)
                : null,
            Kit.Plate(BubbleWidth, BubbleHeight).At(50, BubbleY(page)).Having(new PopIn()).With(
                Kit.Paragraph(page.TextId, BubbleWidth - 110, BubbleHeight - 36, 26).At(24, 2),
                Kit.Label(number, 16, Styles.Muted).Right().At(BubbleWidth / 2 - 16, 18 - BubbleHeight / 2),
                Ui.Sprite("hud/guide", 180, 187).At(-BubbleWidth / 2 - 6, 10).Floating(0, 10, 1.4f)));

    /// <summary>Next to the marked area, on the side with more room.</summary>
    private static float BubbleY(TutorialPage page) => page.Focus is var (_, y, _, height)
        ? Math.Clamp(y + (y > 0 ? -1 : 1) * (height / 2 + BubbleHeight / 2 + RingMargin), -FarthestY, FarthestY)
        : 0;
}
