/*
 * Gives the other views one place for depths, atlas names and small effects, so that they look
 * alike. Ripple is made from Light, and Bubbles and Stars from Burst, so a change to either base
 * shows in the views that use them.
 */
namespace dravik.fishing;

/// <summary>The layers of the room, and the small pieces of light and water that many of its views share.</summary>
public static class RoomArt
{
    /// <summary>
    /// Depths for Ui.Panel, as OverlayView uses BannerLayer for its titles. The gaps between the
    /// numbers leave room for a new layer without moving the others.
    /// </summary>
    public const int FishLayer = PanelDepth.Game;
    public const int ShotLayer = 5;
    public const int AttackLayer = 10;
    public const int SeatLayer = 20;
    public const int RewardLayer = 30;
    public const int BannerLayer = 40;
    public const int MenuLayer = 50;

    public const string OwnCannons = "cannons_own";
    public const string OtherCannons = "cannons_other";
    public const string OwnShots = "shots_own";
    public const string OtherShots = "shots_other";
    public const string Bubble = "seabed/bubble";

    public static SceneObject Light(string sprite, float size, Color color) =>
        Ui.Sprite("fishing_fx/" + sprite, size, size).Colored(color).Additive();

    /// <summary>
    /// The ring grows from nothing to the given size and has faded out by the end, as Spreading
    /// sets both scale and opacity.
    /// </summary>
    public static SceneObject Ripple(float size, Color color, float seconds) => Light("ring", size, color).Spreading(seconds);

    /// <summary>Particles that fly apart once and come to rest within about <paramref name="reach"/>.</summary>
    public static ParticleStyle Burst(string sprite, int count, float reach, float size) => new(sprite)
    {
        Burst = count,
        Life = (0.5f, 0.95f),
        Speed = (reach * 0.6f, reach * 3.2f),
        Drag = 3,
        Size = (size / 2.5f, size),
        Fade = (0.02f, 0.5f),
    };

    /// <summary>
    /// The bubbles measure 8.8 to 22, since Burst takes the given size as the upper end and divides
    /// it by 2.5 for the lower.
    /// </summary>
    public static SceneObject Bubbles(int count, float reach) => Ui.Particles(Burst(Bubble, count, reach, 22));

    public static SceneObject Stars(int count, float reach, Color color) =>
        Ui.Particles(Burst("fishing_fx/star", count, reach, 40) with { Colors = [color, Color.White], IsAdditive = true });

    /// <summary>Glints that come and go in a box.</summary>
    public static SceneObject Glints(Vector2 area, float perSecond, Color color) => Ui.Particles(new ParticleStyle("fishing_fx/star")
    {
        Rate = perSecond,
        Area = area,
        Life = (0.5f, 1),
        Size = (14, 34),
        Fade = (0.4f, 0.5f),
        Colors = [color, Color.White],
        IsAdditive = true,
    });

    public static SceneObject Ribbon(string color, float width, float height = 96) => Ui.Sprite("fishing/ribbon_" + color, width, height);
}
