/*
 * Assembles the template objects for the swimming species and the boss. Build creates the
 * FishFollowPath, lets Swimmer or Dragon make the body and fill in its animator and hit flashes,
 * then adds the hidden death effect and target marker that the component switches on later. The
 * boss differs in being a chain of segments, with a flash and a collider to each, which a
 * SerpentBody moves.
 */
namespace dravik.fishing;

/// <summary>The templates of the fish and of the boss.</summary>
public static class FishView
{
    /// <summary>The room shows every fish a little larger than its picture.</summary>
    public const float Scale = 1.15f;

    private const int SwimFrames = 8;
    private const float TurnRate = 3.2f;
    private const float DeathSeconds = 1.1f;
    private const float BossDeathSeconds = 2.4f;
    private const int BossRings = 10;
    /// <summary>
    /// SerpentBody places segments by design position, so the scale has to be worked in here: 44 *
    /// 1.15 = 50.6.
    /// </summary>
    private const float BossRingSpacing = 44 * Scale;

    // One atlas to a depth, so that the whole sea is drawn in a few batches.
    private const int ShadowDepth = -2;
    private const int HaloDepth = -1;
    private const int SignDepth = 1;
    private const int EffectDepth = 2;

    /// <summary>The part of a fish's picture that takes hits.</summary>
    private static readonly Vector2 BodyShare = new(0.76f, 0.5f);

    public static string Portrait(int type) => $"fish/{FishSpecies.All[type].Name}_swim_0";

    public static string CarriedIcon(FishSpecies species) => $"fishing_fx/carried_{(int)species.Item}";

    public static SceneObject Build(int type)
    {
        var species = FishSpecies.All[type];
        var isBoss = type == FishSpecies.BossType;
        // Speed is divided into world units, which OnUpdate moves in. The boss has its own death
        // sound; otherwise a multiplier of 30 gives Large, 10 gives Medium and 5 gives Small.
        var fish = new FishFollowPath
        {
            type = (FishType)type,
            fishItem = species.Item,
            xMoney = species.Multiplier,
            FishSize = species.Size,
            oriSpeed = species.Speed / Geometry.PixelsPerUnit,
            oriRotateSpeed = TurnRate,
            DieShowTime = isBoss ? BossDeathSeconds : DeathSeconds,
            DieSound = "SFX_Fishing_Die_" + (isBoss ? "Boss" : species.Multiplier >= 25 ? "Large" : species.Multiplier >= 8 ? "Medium" : "Small"),
            m_bIsBoss = isBoss,
            m_bisCameraShake = isBoss || species.IsGolden,
        };
        var body = isBoss ? Dragon(fish) : Swimmer(fish, species);
        // The tag goes on the same object as the component, because FishFollowPath.All reads the
        // component straight from the tagged object.
        return body.Named(species.Name).Tagged(FishFollowPath.Tag).Having(fish).With(
            Death(body, species, fish.DieShowTime).Out(out fish.effect),
            Ui.Sprite("fishing_fx/reticle").Hidden().AtDepth(SignDepth).Spinning(2.5f).Pulsing(1.15f, 0.3f).Out(out fish.selectedImg));
    }

    private static SceneObject Swimmer(FishFollowPath fish, FishSpecies species)
    {
        var body = Ui.Sprite(Portrait((int)fish.type)).Out(out Sprite sprite);
        // Bigger fish beat more slowly: size 36 gives 16 - 4 = 12, and from size 72 the rate stays
        // at 8.
        var strokeRate = 16 - Math.Min(8, species.Size / 9);
        fish.tweenColor = Flash();
        fish._animator = new DefinedSpriteAnimator(
            FishFollowPath.Swim,
            new(FishFollowPath.Swim, [.. Enumerable.Range(0, SwimFrames).Select(frame => $"{species.Name}_swim_{frame}")], strokeRate),
            new(FishFollowPath.Die, [.. Enumerable.Range(0, 2 * SwimFrames).Select(frame => $"{species.Name}_die_{frame % 2}")], 10));
        // The capsule is smaller than the picture, so shots at its edges miss: a 200 by 100 sprite
        // takes hits on 152 by 50.
        body.Having(fish._animator, fish.tweenColor, Collider.Capsule(sprite.Size * BodyShare)).With(Shadow(sprite, species.Size));
        // Gold comes before cargo: a species with both flags would get no carried sign, and
        // FishItem would stay null.
        if (species.IsGolden)
        {
            body.With(
                RoomArt.Light("glow", 1, Palette.Amber).Sized(sprite.Width * 1.4f, sprite.Height * 1.4f).AtDepth(HaloDepth)
                    .Glimmering(0.55f, 0.7f),
                RoomArt.Glints(sprite.Size * BodyShare, 7, Palette.Gold).AtDepth(SignDepth));
        }
        else if (species.IsCarrier)
        {
            body.With(
                RoomArt.Light("ring", 140, Palette.Sky.WithAlpha(0.4f)).AtDepth(HaloDepth).Pulsing(1.12f, 0.6f),
                Ui.Sprite(CarriedIcon(species)).At(-4, 0).AtDepth(SignDepth).Having(new Upright()).Out(out fish.FishItem));
        }

        return body;
    }

    private static SceneObject Dragon(FishFollowPath fish)
    {
        var legs = new List<SceneObject>();
        // Rings shrink with the square of their place, from about 1.08 for the first to 0.66 for
        // the tenth.
        SceneObject[] segments =
        [
            Part("dragon_head", 1, radius: 52),
            .. Enumerable.Range(1, BossRings).Select(i => Part("dragon_ring", 1.08f - 0.0042f * i * i, radius: 38, hasLegs: i is 3 or 7)),
            Part("dragon_tail", 0.7f, radius: 20),
        ];
        var serpent = new SerpentBody(segments, BossRingSpacing);
        // Idle runs one whole wave per loop, so its end meets its start. In death the wave runs
        // seven times while the swing fades: halfway through, the phase is 3.5 and the swing 20.
        fish._bossAnimator = new Animator(
            new AnimatorState(FishFollowPath.BossIdle, 1.7f, t => Writhe(t, swing: 20)) { Loops = true },
            new AnimatorState(FishFollowPath.BossDeath, BossDeathSeconds, t => Writhe(t * 7, swing: 40 * (1 - t))));
        // SerpentBody needs the head at index 0, since the rest trails behind it; the list of
        // children alone is reversed, tail first.
        return Ui.Group().Having(fish._bossAnimator, serpent).With(Ui.Group("Body").With(Enumerable.Reverse(segments)));

        void Writhe(float phase, float swing)
        {
            serpent.Phase = phase;
            serpent.Swing = swing;
            for (var i = 0; i < legs.Count; i++)
            {
                // Legs come in pairs, so i / 2 gives 0, 0, 1, 1: the second pair is half a cycle
                // off and swings the opposite way.
                legs[i].LocalRotation = 26 * MathF.Sin((phase + i / 2 * 0.5f) * MathF.Tau);
            }
        }

        SceneObject Part(string picture, float scale, float radius, bool hasLegs = false)
        {
            SceneObject[] ownLegs = hasLegs ? [Ui.Sprite("fish/dragon_leg"), Ui.Sprite("fish/dragon_leg").Scaled(1, -1)] : [];
            legs.AddRange(ownLegs);
            fish.bossTweenColor.Add(Flash());
            var skin = Ui.Sprite("fish/" + picture).Out(out Sprite sprite).Having(fish.bossTweenColor[^1], Collider.Circle(radius));
            return Ui.Group("Segment").Scaled(scale).With(ownLegs).With(
                RoomArt.Light("glow", radius * 5.5f, Color.Hex(0xFF8A2A, 0.55f)).AtDepth(HaloDepth),
                skin.Tagged(FishFollowPath.BossPartTag).With(Shadow(sprite, 110)));
        }
    }

    private static WidgetTween Flash() => WidgetTween.Color(Color.Hex(0xFF4848), Color.White, 0.3f);

    /// <summary>Larger fish swim higher, so their shadows fall further off.</summary>
    private static SceneObject Shadow(Sprite body, int fishSize)
    {
        // Size 90 gives a factor of 24 and so an offset of (13.2, -24).
        var offset = new Vector2(0.55f, -1) * (9 + fishSize / 6f);
        return Ui.Group("Shadow").Having(new FishShadow(body, offset) { Color = Color.Hex(0x000828, 0.28f), Depth = ShadowDepth });
    }

    private static SceneObject Death(SceneObject body, FishSpecies species, float seconds)
    {
        var reach = 30 + species.Size * 1.3f;
        var throes = new AnimatorState("throes", seconds, t =>
        {
            // Opacity stays full for 60% of the time, then fades to nothing, while the scale jumps
            // from 1.15 to about 1.40 and sinks to about 1.04. SetInfo resets both when the pooled
            // fish is used again.
            body.Opacity = 1 - Curve.Between(t, 0.6f, 1);
            body.LocalScale = new Vector2(Scale * Curve.At(t, (0, 1), (0.12f, 1.22f), (1, 0.9f)));
        });
        return Ui.Group("Death").Hidden().Having(new Animator(throes)).With(
            RoomArt.Ripple(reach * 2.2f, Palette.Amber.WithAlpha(0.6f), 0.6f).AtDepth(SignDepth),
            RoomArt.Stars(3 + species.Size / 6, reach, Palette.Gold).AtDepth(SignDepth),
            RoomArt.Bubbles(5 + species.Size / 6, reach).AtDepth(EffectDepth));
    }
}
