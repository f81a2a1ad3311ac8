/*
 * Builds the signs hidden and hands them to the room's fields, so that the room can show one by
 * making it active. An animator on the sign then drives its opacity from the time since it was
 * shown. The signs of items and attacks hide themselves when their time is over, while the frost
 * only thins and waits to be hidden from outside, and the end of a slow is passed to SlowItem.
 */
namespace dravik.fishing;

/// <summary>The full-screen signs of a freeze, a slow and the own seat's running items and attacks.</summary>
public static class OverlayView
{
    /// <summary>
    /// The title goes after this time, while the coloured rim lasts for the sign's full time.
    /// </summary>
    private const float TitleSeconds = 1.7f;
    private const float AttackSeconds = 3.6f;
    private const float ThawLead = 0.4f;

    public static SceneObject Build(FishingGameManager room) => Ui.Group("Overlays").With(
        Ice().Out(out room._IceItemObj),
        Slow().Out(out room._SlowItemObj),
        Sign("RapidShot", Text.FishingRapidShot, "skill_slot_rapidshot_a", Color.Hex(0xFFD84A), RoomTerms.RapidShotTime).Out(out room._RapidShot),
        Sign("Targeting", Text.FishingTargeting, "targeting", Color.Hex(0xFF1E46), RoomTerms.TargetingTime).Out(out room._TargetingSkill),
        Sign("Laser", Text.FishingLaser, "laser_skill_icon", Palette.Sky, AttackSeconds).Out(out room._LaserSkill),
        Sign("Barrage", Text.FishingBarrage, "Barrage_skill_a", Palette.Green, AttackSeconds).Out(out room._BarrageSkill),
        Sign("Flame", Text.FishingFlame, "skill_Flame-Thrower", Color.Hex(0xFF6A1E), AttackSeconds).Out(out room._FTowerSkill));

    /// <summary>Coloured light round the edge of the screen.</summary>
    public static SceneObject Rim(Color color) =>
        Ui.Sprite("fishing_fx/rim", Geometry.ScreenWidth + 16, Geometry.ScreenHeight + 16).Colored(color).Glimmering(0.5f, 0.5f);

    private static SceneObject Ice()
    {
        var sounds = new SoundPlay();
        var overlay = Ui.Group("Ice").Hidden().With(
            Ui.Sprite("fishing_fx/frost").Scaled(1.02f),
            RoomArt.Ripple(1700, Palette.Sky, 0.8f),
            Ui.Particles(new ParticleStyle("fishing_fx/flake")
            {
                Rate = 14,
                Area = Geometry.Screen,
                Life = (1.2f, 2),
                Speed = (8, 26),
                Size = (16, 46),
                Spin = (-50, 50),
                Fade = (0.3f, 0.4f),
            }));

        // The server ends the freeze, so the frost only thins at its expected end.
        const float ThawAt = RoomTerms.FreezeTime - ThawLead;
        // t runs from 0 to 1, so it is multiplied by the length to give seconds. The frost comes
        // in over 0.25 s, holds, and from 0.4 s before the end thins to a quarter, not to nothing,
        // as the freeze may still be on.
        return overlay.Having(sounds, new Animator(new AnimatorState("freeze", RoomTerms.FreezeTime, t =>
            overlay.Opacity = Curve.At(t * RoomTerms.FreezeTime, (0, 0), (0.25f, 1), (ThawAt, 1), (RoomTerms.FreezeTime, 0.25f)))
        {
            // The thaw's sound starts together with the thinning.
            Events = [(0, sounds.PlayIceStart), (ThawAt, sounds.PlayIceEnd)],
        }));
    }

    private static SceneObject Slow()
    {
        var sounds = new SoundPlay();
        var item = new SlowItem();
        var overlay = Ui.Group("Slow").Hidden().With(
            Rim(Color.Hex(0xA050FF)),
            RoomArt.Ripple(1700, Palette.Lilac, 1.4f),
            Ui.Group("Clock").Faded(0.4f).With(
                Ui.Sprite("fishing_fx/dial").Additive(),
                Ui.Sprite("fishing_fx/hand").Additive().Spinning(RoomTerms.SlowTime),
                Ui.Sprite("fishing_fx/hand").Additive().Scaled(0.65f).Spinning(-RoomTerms.SlowTime * 3)));
        // Unlike the frost, this fades out fully, and its last event calls ItemEnd when the slow's
        // time is up.
        return overlay.Having(sounds, item, new Animator(new AnimatorState("slow", RoomTerms.SlowTime, t =>
            overlay.Opacity = RoomMotion.Presence(t * RoomTerms.SlowTime, RoomTerms.SlowTime))
        {
            Events = [(0, sounds.PlaySlowStart), (RoomTerms.SlowTime, item.ItemEnd)],
        }));
    }

    private static SceneObject Sign(string name, int title, string icon, Color color, float seconds)
    {
        var ribbon = Ui.Panel("Title", RoomArt.BannerLayer).At(0, 190).With(
            RoomArt.Ribbon("violet", 560),
            Ui.Sprite("fishing/" + icon).At(-196, 7).Scaled(1.25f),
            Kit.Label(title, 42, Styles.Gold, 360).At(36, 8));
        return Ui.Group(name).Hidden().With(Rim(color).Additive(), ribbon).Passing(seconds, (sign, time) =>
        {
            // For an attack of 3.6 s, the sign is at full strength from 0.15 s to 3.25 s and gone
            // at 3.6 s.
            sign.Opacity = RoomMotion.Presence(time, seconds);
            RoomMotion.Pop(ribbon, time, TitleSeconds);
        });
    }
}
