/*
 * Creates the special attack components, gives each its radius and visual templates, and puts them
 * on one object with the ItemActionDirector that finds them by code. The actions keep time and
 * strike fish, while the looks built here only draw. Their lengths therefore have to agree: clouds
 * take theirs from the action's tick settings, the shell shares FallSeconds with its action, and
 * the bomb action and the charm action read theirs from the Animator state.
 */
namespace dravik.fishing;

/// <summary>The special attacks and their looks.</summary>
public static class AttackView
{
    /// <summary>
    /// In world units, like ShellRadius below; both replace the actions' default of 1.5.
    /// </summary>
    private const float CloudRadius = 0.56f;
    private const float ShellRadius = 0.6f;
    private const float ExplosionSeconds = 1.2f;
    private const float CharmSeconds = 2.2f;
    private const float CardSpacing = 215;

    private static readonly Color Venom = Color.Hex(0x7CF028);
    private static readonly Color Smoke = Color.Hex(0x1A1038, 0.75f);
    private static readonly Color Ember = Color.Hex(0xFF6A40);

    public static SceneObject Build()
    {
        var bomb = new ItemActionBomb { _bombIcon = SceneObject.Template(Bomb), _particle = SceneObject.Template(() => Explosion(620)) };
        var tornado = new ItemActionTornado { _hitRadius = CloudRadius };
        // Set after the action is constructed because Cloud reads the tick count and delay from
        // that same action.
        tornado._particle = SceneObject.Template(() => Cloud(tornado, Whirlpool()));
        var hazard = new ItemActionHazard { _hitRadius = CloudRadius };
        hazard._particle = SceneObject.Template(() => Cloud(hazard, Poison()));
        var barrage = new ItemActionCannonBarrage { _hitRadius = ShellRadius, _particle = SceneObject.Template(Shell) };
        var charm = new ItemActionCharm();
        // Each action is passed twice: to the director, which searches them, and to Having, which
        // makes them components. One left out of the director would not be found by its code.
        // Cards also fills in the charm's two scene fields.
        return Ui.Group("Attacks").Having(new ItemActionDirector(bomb, tornado, hazard, charm, barrage), bomb, tornado, hazard, charm, barrage)
            .With(Cards(charm));
    }

    private static SceneObject Bomb() => Ui.Group("Bomb").With(
        RoomArt.Light("glow", 320, Palette.Red).Glimmering(0.2f, 0.18f),
        Ui.Sprite("fishing_fx/bomb").Pulsing(1.18f, 0.18f).With(RoomArt.Glints(new Vector2(30), 30, Palette.Amber).At(42, 42)));

    /// <summary>
    /// Sizes follow from reach: 620 gives a blast sprite 1054 wide and rays 1860 wide. The "burn"
    /// state draws nothing itself; its length tells ItemActionBomb when to destroy the copy, and
    /// the longest-lived puffs last just as long.
    /// </summary>
    private static SceneObject Explosion(float reach) =>
        Ui.Group("Explosion").Having(new Animator(new AnimatorState("burn", ExplosionSeconds))).With(
            Ui.Particles(Billows("puff", reach * 0.8f) with { Life = (0.9f, ExplosionSeconds), Colors = [Smoke] }),
            Ui.Particles(Billows("fireball", reach * 0.6f) with { Colors = [Ember, Color.Hex(0xFFB060)] }),
            Ui.Sprite("fishing_fx/blast", reach * 1.7f, reach * 1.7f).Spreading(0.75f),
            RoomArt.Light("rays", reach * 3, Palette.Amber).Spreading(0.6f),
            RoomArt.Ripple(reach * 2.6f, Palette.Amber.WithAlpha(0.7f), 0.7f),
            RoomArt.Stars(26, reach, Palette.Amber),
            RoomArt.Bubbles(30, reach));

    /// <summary>
    /// Particle size grows with reach too: the bomb's puffs get a reach of 496 and so a size of
    /// about 219.
    /// </summary>
    private static ParticleStyle Billows(string sprite, float reach) =>
        RoomArt.Burst("fishing_fx/" + sprite, 26, reach, 70 + reach * 0.3f) with { Growth = 1.6f, Spin = (-90, 90) };

    /// <summary>
    /// One clock of 1.7 seconds drives the whole shell: 0.5 of falling, then 1.2 of explosion.
    /// </summary>
    private static SceneObject Shell()
    {
        const float Seconds = ItemActionCannonBarrage.FallSeconds + ExplosionSeconds;
        var aim = Ui.Sprite("fishing_fx/reticle").Spinning(1);
        var shell = Ui.Sprite("fishing_fx/shell").Turned(20);
        // The radius is turned from world units into pixels, so the burst grows with the circle
        // that is really hit.
        var explosion = Explosion(ShellRadius * Geometry.PixelsPerUnit).Hidden();
        return Ui.Group("Shell").With(aim, shell, explosion).Passing(Seconds, (_, time) =>
        {
            // Height goes from 1 to 0 during the fall and scales everything below. At 0.5 the
            // shell is at (-95, 260) with scale 1.6 and the reticle has scale 1.9; at 0 the shell
            // is on the target.
            var height = 1 - Curve.Between(time, 0, ItemActionCannonBarrage.FallSeconds);
            aim.LocalScale = new Vector2(1.2f + height * 1.4f);
            shell.LocalPosition = new Vector2(-190, 520) * height;
            shell.LocalScale = new Vector2(0.8f + height * 1.6f);
            aim.SetActive(height > 0);
            shell.SetActive(height > 0);
            // The exact opposite of the two tests above, so the explosion replaces the reticle and
            // the shell in the same step.
            explosion.SetActive(height <= 0);
        });
    }

    /// <summary>
    /// The look lasts as long as all ticks together, so changing the action's count or delay
    /// changes both.
    /// </summary>
    private static SceneObject Cloud(ABSCloudAction action, SceneObject look) => look.Popping(action._hitLoopCount * action._hitLoopDelay);

    private static SceneObject Whirlpool() => Ui.Group("Tornado").With(
        Ui.Sprite("fishing_fx/vortex").Scaled(1.2f).Faded(0.55f).Spinning(-1.7f),
        Ui.Sprite("fishing_fx/vortex").Scaled(0.85f).Faded(0.85f).Spinning(-0.9f),
        Ui.Particles(new ParticleStyle(RoomArt.Bubble) { Rate = 34, Life = (0.8f, 1.2f), Speed = (120, 210), Size = (8, 24) }).Spinning(-1.1f));

    private static SceneObject Poison() => Ui.Group("Hazard").With(
        Ui.Particles(new ParticleStyle("fishing_fx/puff")
        {
            Rate = 11,
            Prewarms = true,
            Area = new Vector2(90),
            Life = (1.6f, 2.2f),
            Speed = (35, 80),
            Size = (130, 190),
            Growth = 1.4f,
            Spin = (-40, 40),
            Fade = (0.25f, 0.5f),
            Colors = [Venom.WithAlpha(0.55f), Color.Hex(0x3AA818, 0.55f), Color.Hex(0x9A3AE0, 0.45f)],
        }),
        RoomArt.Light("ring", 430, Venom.WithAlpha(0.5f)).Pulsing(1.05f, 0.35f),
        Ui.Particles(new ParticleStyle("fishing_fx/skull")
        {
            Rate = 3,
            Area = new Vector2(220),
            Life = (1.1f, 1.6f),
            Angle = (80, 100),
            Speed = (25, 50),
            Size = (28, 52),
            Fade = (0.3f, 0.4f),
        }));

    /// <summary>
    /// The array index is the fish type, which ItemActionCharm relies on when it picks cards. The
    /// range stops before BossType, so the boss has no card.
    /// </summary>
    private static SceneObject Cards(ItemActionCharm charm)
    {
        var cards = charm.FishImageObj =
        [
            .. Enumerable.Range(0, FishSpecies.BossType).Select(type => Ui.Sprite("fishing_fx/card").Hidden()
                .With(Ui.Sprite(FishView.Portrait(type)).Fitted(230, 160).Turned(65))),
        ];
        var show = Ui.Panel("Charm", RoomArt.BannerLayer).Hidden().With(RoomArt.Light("rays", 900, Palette.Pink).Spinning(9)).With(cards)
            .With(RoomArt.Stars(30, 420, Palette.Pink));
        // The trigger is the constant that ItemActionCharm fires. Deal is called with the share of
        // the state that has passed, hence the multiplication by CharmSeconds for Pop.
        charm.AniMator = show.Having(new Animator(new AnimatorState("deal", CharmSeconds, Deal) { Trigger = ItemActionCharm.Trigger }));
        return show;

        void Deal(float t)
        {
            RoomMotion.Pop(show, t * CharmSeconds, CharmSeconds);
            // The cards start stacked and fan out between 8% and 30% of the show; OutBack carries
            // them slightly too far before they settle.
            var spread = Ease.OutBack.At(Curve.Between(t, 0.08f, 0.3f));
            // Centres the fan on zero: three active cards take places -1, 0 and 1, while two take
            // -0.5 and 0.5. The float divisor keeps the halves.
            var place = (1 - cards.Count(static card => card.ActiveSelf)) / 2f;
            foreach (var card in cards)
            {
                if (card.ActiveSelf)
                {
                    // Fully spread, three cards stand at x -215, 0 and 215, the outer two 24 lower
                    // and turned 11 degrees outwards. Hidden cards use up no place.
                    card.At(place * CardSpacing * spread, -24 * place * place * spread).Turned(-11 * place * spread);
                    place++;
                }
            }
        }
    }
}
