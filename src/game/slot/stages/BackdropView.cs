namespace orvane;

/// <summary>What lies behind a cabinet: the stage's picture, turning light and motes in the air.</summary>
internal static class BackdropView
{
    public static SceneObject Build(SlotStage stage, bool isFree) => Ui.Panel("Backdrop", PanelDepth.Backdrop).With(
        Ui.Sprite(stage.Sprite(isFree ? "backdrop_free" : "backdrop")),
        Motes(stage, perSecond: 5));

    /// <summary>The extra life of the free spins.</summary>
    public static SceneObject Excitement(SlotStage stage) => Ui.Panel("Excitement", PanelDepth.Backdrop).With(
        Kit.Rays(1500, Color.Hex(stage.Light, 0.3f), secondsPerTurn: 30),
        Motes(stage, perSecond: 8));

    // Born in the two side columns only: the cabinet would hide the rest.
    private static SceneObject Motes(SlotStage stage, float perSecond)
    {
        var style = new ParticleStyle(stage.Sprite("mote"))
        {
            Rate = perSecond / 2,
            Prewarms = true,
            Area = new Vector2(240, 600),
            Life = (3, 5),
            Angle = (stage.MoteAngle - 15, stage.MoteAngle + 15),
            Speed = (18, 52),
            Sway = 14,
            Size = (16, 38),
            Spin = (-50, 50),
            Fade = (0.25f, 0.35f),
        };
        return Ui.Row(2 * StageLayout.SideX, Ui.Particles(style), Ui.Particles(style));
    }
}
