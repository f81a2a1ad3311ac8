namespace orvane;

/// <summary>The three big-win artworks, each with its amount and collect button.</summary>
internal static class BigwinView
{
    public static SceneObject Build(BigwinController bigwin)
    {
        bigwin._delay = 0.9f;
        return Ui.Panel("Bigwin", BigwinController.Depth).Having(bigwin).With(
            CelebrationView.Coins().Out(out bigwin._backgroundParticle),
            Tier(bigwin, "big", Palette.Sky),
            Tier(bigwin, "mega", Palette.Pink),
            Tier(bigwin, "epic", Palette.Gold).With(Kit.Confetti()));
    }

    private static SceneObject Tier(BigwinController bigwin, string name, Color light)
    {
        // The shade is far larger than the screen, so that its edge is not seen while the artwork shrinks away.
        var shade = CelebrationView.Shade().Scaled(8).AtDepth(-2);
        var crest = Ui.Group("Crest").At(0, 112)
            .With(Kit.Rays(1000, light, 10).AtDepth(-1), Ui.Sprite($"slots/win_{name}").Pulsing(1.05f, 0.45f));
        var foot = Ui.Group("Foot").With(CelebrationView.Amount(out var amount).At(0, -136), CelebrationView.Collect(bigwin).At(0, -234));
        var animator = new Animator(new AnimatorState("play", 0.7f, t =>
        {
            shade.Opacity = Curve.Between(t, 0, 0.4f);
            crest.Scaled(Curve.At(t, (0, 0), (0.5f, 1.2f), (0.75f, 0.94f), (1, 1)));
            foot.Faded(Curve.Between(t, 0.3f, 0.7f));
        }));
        bigwin._bigwinList.Add(new BigwinController.Bigwin(animator, amount));
        return Ui.Group(name).Hidden().Having(animator).With(shade, crest, Kit.StarBurst(480).At(0, 112), foot);
    }
}
