/*
 * Builds the room's backdrop in Build and, in Surface, the shafts of light and bubbles that belong
 * above the fish. Both are made once from fixed numbers and then move by themselves, through the
 * motions attached to their pieces.
 */
namespace dravik.fishing;

/// <summary>The sea bed: sand and reefs, swaying plants, drifting light and rising bubbles.</summary>
public static class SeabedView
{
    private static readonly Color Sunlight = Color.Hex(0xB8FFF4);

    /// <summary>
    /// A plant's place in the list also sets its pace: the sway time is 2.2 + i * 0.17, from 2.2
    /// for the first to 3.73 for the tenth, so that they don't move in step. A change of order
    /// changes the rhythm.
    /// </summary>
    private static readonly (string Sprite, float X, float Y, float Scale)[] Plants =
    [
        ("weed", -590, 96, 0.95f), ("weed", 596, -128, 1), ("weed", -150, 322, 0.7f), ("weed", 208, -318, 0.65f), ("weed", 470, 214, 0.6f),
        ("weed", -520, -172, 0.6f), ("anemone", -604, -70, 0.8f), ("anemone", 598, 84, 0.85f), ("anemone", 138, 326, 0.7f),
        ("anemone", 486, -206, 0.55f),
    ];

    private static readonly Vector2[] Treasures = [new(-440, 165), new(442, -156)];
    private static readonly Vector2[] Vents = [new(-440, 150), new(430, 90), new(-60, -250), new(560, -190)];

    /// <summary>
    /// The two sheets of light differ in size and pace and drift opposite ways, by 32 and by -36,
    /// so that they slide across each other.
    /// </summary>
    public static SceneObject Build() => Ui.Panel("Seabed", PanelDepth.Backdrop).With(
        Ui.Sprite("seabed/floor"),
        Ui.Group("Plants").With(Plants.Select((plant, i) =>
            Ui.Sprite("seabed/" + plant.Sprite).At(plant.X, plant.Y).Scaled(plant.Scale).Colored(Color.Hex(0xA8C8F0))
                .Swaying(11, 2.2f + i * 0.17f).Pulsing(1.08f, 1.5f + i * 0.13f))),
        Ui.Sprite("seabed/caustics", 1920, 800).Colored(Sunlight.WithAlpha(0.2f)).Additive().Having(new WaveQuadControl(0.16f))
            .At(0, -16).Floating(0, 32, 3.1f).Glimmering(0.45f, 2.3f),
        Ui.Sprite("seabed/caustics", 2500, 1000).Colored(Sunlight.WithAlpha(0.14f)).Additive().Having(new WaveQuadControl(0.1f))
            .Turned(187).Floating(0, -36, 4.3f).Glimmering(0.45f, 3.1f),
        Ui.Group("Treasures").With(Treasures.Select(place => RoomArt.Glints(new Vector2(70, 50), 1.5f, Palette.Gold).At(place))),
        Ui.Group("Vents").With(Vents.Select(vent => Bubbles(RoomArt.Bubble, new Vector2(16, 10), perSecond: 1.6f).At(vent))));

    /// <summary>What floats between the fish and the eye.</summary>
    public static SceneObject Surface() => Ui.Group("Surface").With(
        Ui.Group("Shafts").With(Enumerable.Range(0, 4).Select(i =>
            Ui.Sprite("seabed/shaft", 190 + i % 2 * 110, 760).Pivoted(Pivots.Top).At(-470 + i * 230, 420).Turned(16 + i * 3)
                .Colored(Sunlight.WithAlpha(0.17f)).Additive().Swaying(3, 4 + i * 0.7f).Glimmering(0.2f, 2.6f + i * 0.6f))),
        Bubbles(RoomArt.Bubble, Geometry.Screen, perSecond: 3.5f));

    /// <summary>
    /// Prewarms fills the box in advance, so the sea isn't empty at the start. A vent at 1.6 a
    /// second, with lives of 2.5 to 4.5 s, keeps about 1.6 * 3.5 = 5.6 bubbles in sight.
    /// </summary>
    public static SceneObject Bubbles(string sprite, Vector2 area, float perSecond) => Ui.Particles(new ParticleStyle(sprite)
    {
        Rate = perSecond,
        Prewarms = true,
        Area = area,
        Life = (2.5f, 4.5f),
        Angle = (80, 100),
        Speed = (22, 55),
        Size = (5, 13),
        Growth = 1.8f,
        Sway = 7,
        Colors = [Color.White.WithAlpha(0.7f)],
    });
}
