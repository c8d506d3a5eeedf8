/*
 * Simulates and draws short-lived sprites kept in world space. Play sets the burst as a debt of
 * particles, which OnStep pays off together with the steady rate before Move ages, moves, removes
 * and sorts what is in the air. Spawn applies the object's position, rotation and scale once at
 * birth, so later movement of the emitter leaves its particles where they are. Disabling the
 * emitter drops them all.
 */
using System.Runtime.InteropServices;

namespace Wondertrails.Engine.Drawing;

/// <summary>Throws out small sprites, which stay behind in the world when the emitter moves.</summary>
public sealed class ParticleEmitter : Visual
{
    private const float GrowShare = 0.1f;
    private const float ShrinkShare = 0.3f;

    private readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds since Play; zero also tells an emitter that has not played yet from one that is
    /// done.
    /// </summary>
    private float played;
    /// <summary>
    /// Particles due but not yet made; the fraction carries over to the next step.
    /// </summary>
    private float owed;

    public required ParticleStyle Style { get; set; }

    /// <summary>Whether it begins by itself each time it becomes live.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether its object is destroyed once it has played and the last particle is gone.</summary>
    public bool DestroysWhenDone { get; init; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        (IsPlaying, played) = (true, 0);
        // The burst appears in the next step, not here. Assigning drops a fraction left from an
        // earlier run, while particles in the air stay.
        owed = Style.Burst;
    }

    /// <summary>Stops making particles; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Makes one particle at a point of the world, whether it is playing or not.</summary>
    public void Emit(Vector2 at) => particles.Add(Spawn() with { Position = at });

    internal override void Draw(DrawList list, in DrawContext context)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Scales the longer side to 1, so ShownSize is the length of that side: 200 by 100
            // pixels gives 1 by 0.5.
            var shape = particle.Sprite.Size / MathF.Max(particle.Sprite.Size.X, particle.Sprite.Size.Y);
            // Centres the unit square first so that it turns about its middle, and moves it last.
            // The added 1 tilts a newborn particle by one second's spin, while zero spin stays
            // upright.
            var transform = Matrix3x2.CreateTranslation(-0.5f, -0.5f)
                * Matrix3x2.CreateScale(shape * particle.ShownSize)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * (particle.Age + 1)))
                * Matrix3x2.CreateTranslation(particle.Position);
            var tint = context.Fade(particle.Color.WithAlpha(particle.Color.A * Alpha));
            list.AddQuad(particle.Sprite.Picture, particle.Sprite.Region, transform * context.View, tint, context.Clip);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnStep()
    {
        if (IsPlaying)
        {
            // At a rate of 10 and a step of 0.25 s, 2.5 are owed: two are made and 0.5 is kept.
            for (owed += Style.Rate * Clock.Delta; owed >= 1; owed--)
            {
                particles.Add(Spawn());
            }

            played += Clock.Delta;
            // Comes after the loop, so a style with no rate still releases its burst in one step
            // and then stops.
            IsPlaying = Style.Rate > 0 && played < Style.Duration;
        }

        if (particles.Count > 0)
        {
            Move();
        }
        else if (DestroysWhenDone && !IsPlaying && played > 0)
        {
            Object.Destroy();
        }
    }

    private static float Within((float Min, float Max) range) => Chance.Decorative(range.Min, range.Max);

    /// <summary>
    /// The remainder turns an index equal to the length back to 0. The array must not be empty.
    /// </summary>
    private static T OneOf<T>(T[] choices) => choices[(int)Within((0, choices.Length)) % choices.Length];

    private void Move()
    {
        var fall = new Vector2(0, -Style.Gravity * Object.Scale.Y);
        // Iterates by reference, since a copy of the struct would lose the changes; the list must
        // not grow or shrink meanwhile.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Clock.Delta;
            particle.Velocity += (fall - particle.Velocity * Style.Drag) * Clock.Delta;
            particle.Position += particle.Velocity * Clock.Delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        // Those of one picture and about one size share a texture, and are much quicker to draw one after another.
        particles.Sort(static (first, second) =>
            string.CompareOrdinal(first.Sprite.Name, second.Sprite.Name) is not 0 and var byName
                ? byName
                : first.ShownSize.CompareTo(second.ShownSize));
    }

    private Particle Spawn() => new(OneOf(Style.Sprites), OneOf(Style.Colors), Within(Style.Lifetime))
    {
        Position = Object.ToWorld(Style.Area * new Vector2(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f)))),
        Velocity = Vectors.AtAngle(Within(Style.Angle) + Object.Rotation) * Within(Style.Speed) * Object.Scale,
        Size = Within(Style.Size) * Object.Scale.Y,
        Spin = Within((-Style.Spin, Style.Spin)),
    };

    private record struct Particle(Sprite Sprite, Color Color, float Lifetime)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Spin;
        public float Age;

        /// <summary>
        /// With a lifetime of 1, the size is half at age 0.05 (0.05 / 0.1), full from 0.1 to 0.7,
        /// and half again at 0.85 (0.15 / 0.3).
        /// </summary>
        public readonly float ShownSize =>
            Size * MathF.Min(1, MathF.Min(Age / Lifetime / GrowShare, (1 - Age / Lifetime) / ShrinkShare));
    }
}
