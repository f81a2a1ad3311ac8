/*
 * Builds all of a tutorial's pages at once, hidden, and hands them to the TutorialController,
 * which shows one at a time. Each page has a speech bubble and either a full shade or a spotlight
 * around its focus. BubblePlace keeps the bubble clear of the focus where the screen allows. A
 * single tap hint is shared, and each page moves it into place when it is enabled.
 */
namespace orvane;

/// <summary>Lays out a tutorial: on each page the guide speaks, and a spotlight marks what the page is about.</summary>
public static class TutorialView
{
    private const float BubbleWidth = 640;
    private const float BubbleHeight = 128;
    private const float FarthestY = 272;
    private const float LeftmostX = -220;
    private const float RightmostX = 300;
    private const float GuideReach = 70;
    private const float TallFocus = 190;
    private const float BubbleGap = 48;
    private const float RingMargin = 36;
    private const float RingInset = 12;

    /// <summary>Wide enough to reach past the screen from any point on it.</summary>
    private const float Beyond = 2 * Geometry.ScreenWidth;

    public static SceneObject Build(Tutorial tutorial, out TutorialController controller)
    {
        // Built before the pages, because each page's HintPlace keeps a reference to it.
        var hint = Ui.Group("TapHint").Hidden().With(
            Kit.Pill(230, 36).With(Kit.Label(Text.TutorialTap, 19, Styles.Gold, 170).At(-8, 0)),
            Ui.Sprite("hud/hand", 58, 61).At(108, 2).Turned(25).Pulsing(0.85f, 0.45f));
        controller = new TutorialController { _tutorialCode = tutorial.Code, _touchIcon = hint };
        // List order is page order: the controller shows index 0 for page 1, which is labelled
        // "1/3" when there are three.
        controller._objList.AddRange(tutorial.Pages.Select((page, index) => Page(page, $"{index + 1}/{tutorial.Pages.Count}", hint)));
        return Ui.Panel("Tutorial", PanelDepth.Tutorial).Having(controller, new UnaskedWindow()).With(controller._objList).With(
            hint,
            Kit.Veil(controller.OnClickClose, opacity: 0).Named("NextPage"));
    }

    private static SceneObject Page(TutorialPage page, string number, SceneObject hint)
    {
        // The hint's place is 24 right of the bubble's centre and half its height down, so it
        // straddles the lower edge.
        var place = BubblePlace(page);
        return Ui.Group("Page").Hidden().Having(new HintPlace(hint, place + new Vector2(24, -BubbleHeight / 2))).With(
            page.Focus is var (x, y, width, height) ? Spotlight(width + RingMargin, height + RingMargin).At(x, y) : Shade(Beyond, Beyond),
            Kit.Plate(BubbleWidth, BubbleHeight).At(place).Having(new PopIn()).With(
                Kit.Paragraph(page.TextId, BubbleWidth - 110, BubbleHeight - 38, 26).At(24, 7),
                Kit.Label(number, 16, Styles.Muted).Right().At(BubbleWidth / 2 - 16, 18 - BubbleHeight / 2),
                Ui.Sprite("hud/guide", 154, 160).At(-BubbleWidth / 2 - 6, -6).Floating(0, 8, 1.4f)));
    }

    /// <summary>Shades everything but a ringed hole.</summary>
    private static SceneObject Spotlight(float width, float height)
    {
        // The ring overlaps the shade by 12 on each side. A focus 100 wide gives a ring of 136 and
        // a hole of 112. The side shades are only as high as the hole, so they do not lie over the
        // upper and lower ones and darken them twice.
        var hole = new Vector2(width, height) - new Vector2(2 * RingInset);
        return Ui.Group("Spotlight").With(
            Shade(Beyond, Beyond).At(0, (hole.Y + Beyond) / 2),
            Shade(Beyond, Beyond).At(0, -(hole.Y + Beyond) / 2),
            Shade(Beyond, hole.Y).At((hole.X + Beyond) / 2, 0),
            Shade(Beyond, hole.Y).At(-(hole.X + Beyond) / 2, 0),
            Ui.Sprite("hud/focus", width, height).Glimmering(0.7f, 0.6f));
    }

    private static SceneObject Shade(float width, float height) => Ui.Solid(Palette.Night.WithAlpha(0.78f), width, height);

    /// <summary>Beside a tall marked area where there is room; otherwise over or under it, on the side with more room.</summary>
    private static Vector2 BubblePlace(TutorialPage page)
    {
        // Without a focus the bubble is centred, but 35 to the right to make up for the guide
        // standing out on its left.
        if (page.Focus is not var (x, y, width, height))
        {
            return new Vector2(GuideReach / 2, 0);
        }

        // The distance between centres that leaves a gap of 48: for a focus 200 wide, 420 + 48 =
        // 468.
        var across = (width + BubbleWidth) / 2 + BubbleGap;
        // The bubble goes towards the middle of the screen, with extra room on the right of a
        // focus because the guide stands at its left end. At that width a focus at x = -400 gives
        // 138, which fits; one at x = 0 gives -468, which does not, so the bubble goes over or
        // under.
        var besideX = x < 0 ? x + across + GuideReach : x - across;
        var place = height >= TallFocus && besideX is >= LeftmostX and <= RightmostX
            ? new Vector2(besideX, y)
            : new Vector2(x + GuideReach / 2, y + (y > 0 ? -1 : 1) * ((height + BubbleHeight) / 2 + BubbleGap));
        // Staying within the limits comes before the gap, so a focus near an edge may end up
        // closer to the bubble.
        return Vector2.Clamp(place, new Vector2(LeftmostX, -FarthestY), new Vector2(RightmostX, FarthestY));
    }

    /// <summary>Brings the one tap hint along to the page that is showing.</summary>
    private sealed class HintPlace(SceneObject hint, Vector2 place) : Component
    {
        protected override void OnEnable() => hint.At(place);
    }
}
