/*
 * Builds the visible parts of a seat's cannon and connects them to the PlayerGun and
 * PlayerObjsSetting that run it. Skin assembles the pieces, has Arm add what depends on the cannon
 * type, then sorts the sprites by atlas and adds the buttons. Bullet and Net build the objects for
 * shots. Piece picks the artwork for all of them by the type's number.
 */
namespace dravik.fishing;

/// <summary>A seat's cannons, and the templates of their bullets and nets.</summary>
public static class CannonView
{
    /// <summary>
    /// Shared by the muzzle, spark and beams, so that shots and beams leave from the same height.
    /// </summary>
    private const float MuzzleY = 88;
    private const float BulletSpeed = 150;

    /// <param name="inward">Towards the middle of the screen from the seat: 1 or -1 on each axis.</param>
    public static SceneObject Skin(PlayerBoard board, CannonType type, Vector2 inward, out PlayerObjsSetting skin)
    {
        var gun = new PlayerGun { towerType = type };
        // Slot 0 is the minus button and slot 1 the plus button, both filled in below.
        skin = new PlayerObjsSetting(board) { playerGun = gun, Buttons = new Button[2] };
        // The art points up. A seat whose inward Y is positive keeps it so, and any other is
        // turned by 180. The buttons are siblings of the cannon, so they stay upright.
        var cannon = Ui.Group("Cannon").Turned(inward.Y > 0 ? 0 : 180).Having(gun).With(
            Piece(RoomArt.OwnCannons, "wing", type).Scaled(-1, 1).Out(out gun.left),
            Piece(RoomArt.OwnCannons, "wing", type).Out(out gun.right),
            Ui.Group("Barrel").Out(out gun.Barrel).With(Piece(RoomArt.OwnCannons, "barrel", type).At(0, 44)),
            Piece(RoomArt.OwnCannons, "hub", type),
            Ui.Group("Muzzle").At(0, MuzzleY).Out(out gun.BulletPoint),
            Ui.Sprite(RoomArt.OwnShots + "/spark").At(0, MuzzleY + 16).Additive().Hidden().Out(out gun.Spark)
                .Passing(0.1f, (spark, time) => spark.LocalScale = new Vector2(0.6f + time * 7)));
        // Must follow the tree above, which sets the gun's left and right, and precede the search
        // below, so that the beam it adds is part of the cannon by then.
        Arm(gun, cannon);
        var sprites = cannon.GetAllInChildren<Sprite>();
        // The atlas decides the list: wings, barrel and hub go here, while the spark and the laser
        // beam go to laserselector. The skill button is outside the cannon and in neither.
        skin.selector = sprites.FindAll(sprite => sprite.Atlas?.Name == RoomArt.OwnCannons);
        skin.laserselector = sprites.FindAll(sprite => sprite.Atlas?.Name == RoomArt.OwnShots);
        // A type without a special attack gets no button, and the null is passed on to With.
        // Otherwise inward mirrors the offset: (-1, 1) puts the button at (-138, 78).
        skin.skillBTN = type.SpecialAttack() == null ? null : SkillButton(board, gun).At(inward * new Vector2(138, 78));
        return Ui.Group(type.ToString()).Hidden().Having(skin).With(
            cannon,
            BetButton("minus", "BetMinus").At(-84, -20).Out(out skin.Buttons[0]),
            BetButton("plus", "BetPlus").At(84, -20).Out(out skin.Buttons[1]),
            skin.skillBTN);
    }

    public static SceneObject Bullet(CannonType type)
    {
        // The same Body is stored in the bullet and attached as a component below, so the bullet
        // steers the body that its collider moves with.
        var bullet = new newBulletControl(type) { speed = BulletSpeed, _rigigbody2D = new Body() };
        return Piece(RoomArt.OwnCannons, "bullet", type).AtDepth(1).Out(out bullet._sprite)
            .Having(Collider.Circle(10), bullet._rigigbody2D, bullet)
            .With(Piece(RoomArt.OwnShots, "trail", type).At(0, -32).Additive().Out(out bullet._effect));
    }

    public static SceneObject Net(CannonType type) => Piece(RoomArt.OwnShots, "net", type).AtDepth(-1).Having(new WebControl());

    /// <summary>
    /// The enum's number is part of the sprite name, so renumbering CannonType would change which
    /// art each cannon loads.
    /// </summary>
    private static SceneObject Piece(string atlas, string name, CannonType type) => Ui.Sprite($"{atlas}/{name}_{(int)type}");

    /// <summary>
    /// Pressable gets no action here; the buttons are reached through skin.Buttons.
    /// </summary>
    private static SceneObject BetButton(string sign, string name) =>
        Ui.Sprite("fishing/option_bt_" + sign, 52, 52).Named(name).Pressable(null, silent: true);

    private static SceneObject SkillButton(PlayerBoard board, PlayerGun gun)
    {
        // One animation of six frames, ready_0 to ready_5. It is made first because the hidden
        // sprite below carries it as a component.
        gun.effect = new DefinedSpriteAnimator(
            PlayerGun.ReadyAnimation,
            new DefinedSpriteAnimator.SpriteAnimationDefine(
                PlayerGun.ReadyAnimation,
                [.. Enumerable.Range(0, 6).Select(frame => $"ready_{frame}")]));
        // The gauge is drawn twice: a dark copy as background, then one with a clockwise fill,
        // kept in gun.Gauge so that the fill can show progress.
        return Ui.Group("Special").Pressable(board.OnClickedTowerAttack, 84, 84).Out(out gun.SkillBtn).With(
            Ui.Sprite("fishing/ready_0").Additive().Hidden().Having(gun.effect),
            Ui.Sprite("fishing/gauge").Colored(Color.Hex(0x203060, 0.85f)),
            Ui.Sprite("fishing/gauge").Set<Sprite>(gauge => gauge.FillKind = FillKind.Clockwise).Out(out gun.Gauge),
            Ui.Sprite("fishing/" + gun.SkillIcon).Out(out gun.skillBtnImg));
    }

    /// <summary>
    /// Sets the timing shared by all types, then adds beams and muzzle light for LTower and FTower
    /// only.
    /// </summary>
    private static void Arm(PlayerGun gun, SceneObject cannon)
    {
        gun.MaxGauge = RoomTerms.FullGauge;
        gun.AttackLoopCount = RoomTerms.SweepTicks;
        // Barrage_Cannon waits 0.55 between steps, every other type 0.25.
        gun.AttackDelay = gun.towerType == CannonType.Barrage_Cannon ? 0.55f : 0.25f;
        gun.FirstDelay = 0.3f;
        if (gun.towerType == CannonType.LTower)
        {
            gun.size = new Vector2(0.32f, 7.4f);
            gun.ChargeSeconds = 0.7f;
            // Order matters to code that indexes the array: the charge comes first and the beam
            // second. FTower has a single entry.
            gun.laser = [LaserCharge(), LaserBeam()];
            gun.jum = RoomArt.Light("glow", 54, Palette.Sky).At(0, MuzzleY - 8).Glimmering(0.3f, 0.5f);
            // Opening and closing last FirstDelay, so the wings move for as long as the gun's
            // first delay. Closing plays the same motion backwards by passing 1 - t.
            cannon.Having(new Animator(
                new AnimatorState("LaserRest", 0, _ => Spread(0)),
                new AnimatorState(PlayerBoard.LaserOpen, gun.FirstDelay, Spread),
                new AnimatorState(PlayerBoard.LaserClose, gun.FirstDelay, t => Spread(1 - t))));
        }
        else if (gun.towerType == CannonType.FTower)
        {
            gun.size = new Vector2(0.62f, 3.6f);
            gun.laser = [Flame()];
            gun.jum = RoomArt.Light("fireball", 34, Color.White).At(0, MuzzleY + 8).Pulsing(1.3f, 0.12f);
        }

        // Runs for every type, so laser must not be null even where neither branch set it. The
        // beams start hidden at the muzzle.
        cannon.With(gun.laser.Select(beam => beam.At(0, MuzzleY).Hidden())).With(gun.jum);

        // Moves the wings apart symmetrically: at t 0.5 they stand at -7 and 7, at 1 at -14 and
        // 14.
        void Spread(float t)
        {
            gun.left!.LocalX = -14 * t;
            gun.right!.LocalX = 14 * t;
        }
    }

    private static SceneObject LaserCharge() => Ui.Group("Charge").With(
        RoomArt.Light("glow", 170, Palette.Sky).Pulsing(1.3f, 0.09f),
        RoomArt.Light("rays", 210, Color.White).Spinning(0.9f));

    /// <summary>
    /// The bottom pivot makes the beam grow upwards from the muzzle, and its width swings between
    /// 120 and 165. The stars fly within 2 degrees of straight along it.
    /// </summary>
    private static SceneObject LaserBeam() => Ui.Group("Beam").With(
        Ui.Sprite(RoomArt.OwnShots + "/beam", 150, 1300).Pivoted(Pivots.Bottom).Additive()
            .Having(WidgetTween.Width(120, 165, 0.07f).Playing(WidgetTween.Repeat.PingPong)),
        Ui.Particles(new ParticleStyle("fishing_fx/star")
        {
            Rate = 70,
            Area = new Vector2(90, 10),
            Life = (0.5f, 0.8f),
            Angle = (88, 92),
            Speed = (900, 1500),
            Size = (20, 48),
            Colors = [Palette.Sky, Color.White],
            IsAdditive = true,
        }),
        RoomArt.Light("glow", 230, Color.White));

    /// <summary>
    /// The angles lie 7 degrees either side of 90, which makes a narrow cone along the barrel; the
    /// growth widens it with distance.
    /// </summary>
    private static SceneObject Flame() => Ui.Particles(new ParticleStyle("fishing_fx/fireball")
    {
        Rate = 85,
        Life = (0.55f, 0.72f),
        Angle = (83, 97),
        Speed = (850, 1100),
        Drag = 0.9f,
        Size = (44, 64),
        Growth = 3.4f,
        Spin = (-200, 200),
        Fade = (0.02f, 0.45f),
    });
}
