/*
 * Emits, moves and draws short-lived pictures for one scene object. Start zeroes the playing time
 * and throws out the burst; each update then runs Simulate, which ages and moves the particles,
 * drops the dead and emits what the rate owes. Draw changes no particle: fade, size, turn and sway
 * are worked out afresh from age and the values drawn at birth. Play and Stop reach through the
 * whole subtree, while enabling and disabling concern this emitter alone. Emission and particle
 * life are separate, so IsPlaying can outlast IsEmitting.
 */
using System.Runtime.InteropServices;

namespace orvane.engine;

/// <summary>A particle emitter. Its particles live in the object's own space, on game time, and vanish when it is hidden.</summary>
public sealed class Particles(ParticleStyle style) : Widget
{
    /// <summary>
    /// Names that resolve to no picture drop out here, so the array may be empty.
    /// </summary>
    private readonly SpriteFrame[] _frames = [.. style.Sprites.Select(SpriteFrame.Named).OfType<SpriteFrame>()];
    /// <summary>
    /// Room for the burst and for what the rate keeps alive: burst 10, rate 20 and a longest life
    /// of 1.5 give 42.
    /// </summary>
    private readonly List<Particle> _particles = new(style.Burst + (int)(style.Rate * style.Life.Max) + 2);
    private float _played;
    /// <summary>
    /// The fraction of a particle carried between steps. Rate 20 at a sixtieth of a second adds a
    /// third, so about every third step emits one.
    /// </summary>
    private float _owed;

    public bool PlaysOnEnable { get; set; } = true;
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    /// <summary>Starts this emitter and those below it.</summary>
    public void Play() => Visit(Object, static emitter => emitter.Start());

    /// <summary>Stops this emitter and those below it; what is in the air lives on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        Visit(Object, static emitter => emitter.IsEmitting = false);
        if (clear)
        {
            Visit(Object, static emitter => emitter._particles.Clear());
        }
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Start();
        }
    }

    protected internal override void OnDisable()
    {
        IsEmitting = false;
        _particles.Clear();
    }

    protected internal override void OnUpdate() => Simulate(World.Clock.Delta);

    protected internal override void Draw(Painter painter, Color color)
    {
        // Walks the list's own storage by reference, so nothing may be added to or removed from
        // the list inside the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var t = particle.Age / particle.Life;
            // With a fade of (0.1, 0.3), alpha is about a half at t 0.05 and again at 0.85. The
            // tiny offsets keep both numerators above zero, so a share of 0 divides to infinity,
            // which Min discards, and not to NaN.
            var alpha = MathF.Min(1, MathF.Min((t + 1e-4f) / style.Fade.In, (1.0001f - t) / style.Fade.Out));
            // Size sets the width and the height follows the picture's ratio: a 40 by 20 frame at
            // size 20 draws 20 by 10, and with growth 2 it is 30 by 15 at half its life.
            var size = particle.Frame.Size * (particle.Size / particle.Frame.Size.X * float.Lerp(1, style.Growth, t));
            if (particle.Tumble != 0)
            {
                // The cosine narrows the picture as it turns; the floor leaves a sliver of 8% when
                // it is edge-on.
                size.X *= MathF.Max(0.08f, MathF.Abs(MathF.Cos(particle.Phase + particle.Tumble * particle.Age * MathF.Tau)));
            }

            var matrix = particle.Spin == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(particle.Phase + particle.Spin * particle.Age);
            // Set after the rotation, so that spin turns the picture in place. Sway shifts only
            // what is drawn, not the simulated position.
            matrix.Translation = particle.Position + new Vector2(style.Sway * MathF.Sin(particle.Phase + 2 * particle.Age), 0);
            var brush = new Brush(particle.Frame.Texture, particle.Color * color.WithAlpha(color.A * alpha), style.IsAdditive);
            painter.Rectangle(brush, matrix * Object.ToDesign, Box.Around(Vector2.Zero, size), particle.Frame.Texels);
        }
    }

    private static void Visit(SceneObject node, Action<Particles> visit)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Particles emitter)
            {
                visit(emitter);
            }
        }

        foreach (var child in node.ChildList)
        {
            Visit(child, visit);
        }
    }

    private void Start()
    {
        // Must be read before the burst, which would itself make the emitter count as playing.
        var wasIdle = !IsPlaying;
        (_played, IsEmitting) = (0, style.Rate > 0);
        for (var i = 0; i < style.Burst; i++)
        {
            Emit();
        }

        const float WarmingStep = 0.1f;
        // Steps through the longest life, so 0.25 seconds takes three steps. Particles still in
        // the air rule this out, as they would leap ahead. The steps count towards the emitting
        // time too.
        for (float warmed = 0; style.Prewarms && wasIdle && warmed < style.Life.Max; warmed += WarmingStep)
        {
            Simulate(WarmingStep);
        }
    }

    private void Simulate(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity += (style.Gravity - particle.Velocity * style.Drag) * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life)
            {
                // Survivors move down over the dead, in order. The write index never passes the
                // read index, so no unread particle is lost.
                particles[alive++] = particle;
            }
        }

        // Cuts the leftover tail. Emitting has to wait until the span is done with, since adding
        // may move the list's storage.
        CollectionsMarshal.SetCount(_particles, alive);
        if (!IsEmitting)
        {
            return;
        }

        for (_owed += style.Rate * seconds; _owed >= 1; _owed--)
        {
            Emit();
        }

        _played += seconds;
        // Checked after emitting, so the step that reaches the limit still sends out its share.
        IsEmitting = style.Seconds <= 0 || _played < style.Seconds;
    }

    private void Emit()
    {
        if (_frames.Length == 0)
        {
            return;
        }

        var random = World.Cosmetic;
        float Draw((float Min, float Max) range) => random.Between(range.Min, range.Max);
        // A spot in a unit box around the origin, scaled by the area below. On the edge, an area
        // of 300 by 100 sends three quarters of the particles to the top and bottom sides.
        var spot = new Vector2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
        _particles.Add(new Particle
        {
            Frame = _frames[random.Next(_frames.Length)],
            Color = style.Colors[random.Next(style.Colors.Length)],
            Position = style.Area * (style.KeepsToEdge ? OnEdge(spot, style.Area, random) : spot),
            Velocity = Geometry.Direction(Draw(style.Angle)) * Draw(style.Speed),
            Life = Draw(style.Life),
            Size = Draw(style.Size),
            Spin = float.DegreesToRadians(Draw(style.Spin)),
            Tumble = Draw(style.Tumble),
            Phase = Draw((0, MathF.Tau)),
        });
    }

    /// <summary>Moves a spot of the unit box out to a side; longer sides get more.</summary>
    private static Vector2 OnEdge(Vector2 spot, Vector2 area, Random random) =>
        random.NextSingle() * (area.X + area.Y) < area.X
            ? spot with { Y = MathF.CopySign(0.5f, spot.Y) }
            : spot with { X = MathF.CopySign(0.5f, spot.X) };

    /// <summary>
    /// Spin is held in radians a second, unlike the style's degrees. The one random Phase offsets
    /// rotation, tumble and sway, so that particles do not move in step.
    /// </summary>
    private struct Particle
    {
        public SpriteFrame Frame;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin, Tumble, Phase;
    }
}
