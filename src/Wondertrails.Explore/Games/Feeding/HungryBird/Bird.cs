/*
 * Puts the bird together from nested parts and gives it moves that set turns and pictures from the
 * time t. Parts added to the body follow when it leans, while the legs that carry it do not.
 * LoadObjects and ClickableObject start moves by name through Play, so a name changed here must
 * change there too.
 */
using static Wondertrails.Kit.Characters.Clips;

namespace Wondertrails.Explore.Games.Feeding.HungryBird;

/// <summary>A plump blue bird that looks to the left, flaps when it is glad and snaps its beak when it eats.</summary>
internal static class Bird
{
    public const string Beak = nameof(Beak);
    public const string Begging = nameof(Begging);
    public const string Gaping = nameof(Gaping);

    /// <summary>As tall as the robot, so that a scale means the same for both.</summary>
    private const float Height = 4.65f;

    private static readonly ParticleStyle Hearts = new()
    {
        Sprites = [Shape.Heart.Flat()],
        Colors = [Palette.Coral, Palette.Rose],
        Burst = 6,
        Angle = (50, 130),
        Speed = (2, 4),
        Size = (0.5f, 0.8f),
        Lifetime = (1, 1.4f),
        Drag = 1.5f,
    };

    public static Character Add(SceneObject parent)
    {
        var bird = Character.Add(parent, "Bird", canvas: new(440, 420), feet: new(220, 412), Height);
        var body = bird.Whole.Add("Legs", Picture("Legs"), pivot: new(220, 412))
            .Add("Body", Picture("Body"), pivot: new(220, 350));
        var tail = body.Add("Tail", Picture("Tail"), pivot: new(330, 280), order: -1);
        var wing = body.Add("Wing", Picture("Wing"), pivot: new(245, 225));
        // Jaw and beak share one hinge at (112, 172) and open by turning opposite ways, the jaw by
        // positive angles and the beak by negative ones.
        var jaw = body.Add("Jaw", Picture("Jaw"), pivot: new(112, 172));
        var beak = body.Add(Beak, Picture(Beak), pivot: new(112, 172));
        var eyes = body.Add("Eyes", Picture("Eyes"), pivot: new(160, 130));
        var shut = eyes.Blink = Picture("EyesShut");

        bird[Character.IdleState] = bird.Idle().Also(t => (tail.Turn, jaw.Turn) = (5 * Wave(t, 2), 14 * Hops(t, 1)));
        bird.Bind(bird.Cheer().Also(t => Flap(t, 4)), "Right1", "Right2");
        bird.Bind(bird.Celebrate().Also(t => Flap(t, 8)), "Win");
        bird.Bind(bird.ShakeHead().Also(_ => eyes.Show(shut)), "Wrong1", "Wrong2", "Wrong3");
        bird[Begging] = bird.Once(2.4f, t =>
        {
            (body.Turn, jaw.Turn) = (-12 * Held(t), 30 * Hops(t, 4));
            Flap(t, 4);
        });
        // A held pose: LoadObjects ends it by playing the idle state once the food moves away or
        // is let go.
        bird[Gaping] = bird.Hold(0.2f, _ => (jaw.Turn, beak.Turn, wing.Turn) = (42, -26, 30));
        var hearts = bird.Object.Child("Hearts", new Vector2(0, Height)).Add(new ParticleEmitter { Style = Hearts });
        bird["Eating"] = bird.Once(1.8f, t =>
        {
            // One full gape up to 0.3, then three bites at half width until 0.75, so the jaw peaks
            // at 42 and then at 21.
            var gape = Hops(t, 1, to: 0.3f) + 0.5f * Hops(t, 3, from: 0.3f, to: 0.75f);
            (jaw.Turn, beak.Turn, body.Turn) = (42 * gape, -26 * gape, 7 * Hops(t, 1, to: 0.3f));
            bird.Whole.Squash(0.05f * Hops(t, 3, from: 0.3f, to: 0.75f));
            // Flap gets the stretch from 0.6 to 1 as its whole run, so its three flaps begin
            // together with the third bite.
            Flap(Keys.Between(t, 0.6f, 1), 3);
            if (t > 0.3f)
            {
                eyes.Show(shut);
            }
        }).WithEvent(0.3f, () => hearts.Play());
        return bird;

        void Flap(float t, int times) => (wing.Turn, tail.Turn) = (55 * Hops(t, times), 12 * Hops(t, times));
    }

    private static Sprite Picture(string name) => Content.Sprite("Explore/Bird/" + name);
}
