using static Wondertrails.Kit.Characters.Clips;

namespace Wondertrails.Explore.Games.Framework.Characters;

/// <summary>A grey tabby that sits by its bowl, eats what it is given and shakes its head at what it is not.</summary>
internal static class Cat
{
    /// <summary>It looks up and turns its head to the child, its tail swishing.</summary>
    public const string Greeting = "Hello";

    public const string Right = "cat_right";
    public const string Right2 = "cat_right2";
    public const string Right3 = "cat_right3";
    public const string Wrong = "cat_wrong";

    /// <summary>As tall as the robot, so that a scale means the same for both.</summary>
    private const float Height = 4.65f;

    public static Character Add(SceneObject parent)
    {
        var cat = Character.Add(parent, "Cat", canvas: new(420, 460), feet: new(210, 452), Height);
        var tail = cat.Whole.Add("Tail", Picture("Tail"), pivot: new(270, 420), order: -1);
        var body = cat.Whole.Add("Body", Picture("Body"), pivot: new(210, 446));
        var head = body.Add("Head", Picture("Head"), pivot: new(210, 250));
        var eyes = head.Add("Eyes", Picture("Eyes"), pivot: new(210, 160));
        var shut = eyes.Blink = Picture("EyesShut");

        cat[Character.IdleState] = cat.Idle().Also(t => tail.Turn = 8 * Wave(t, 1));
        cat[Greeting] = cat.Once(1.6f, t =>
        {
            (head.Turn, tail.Turn) = (10 * Wave(t, 1) * Held(t), 20 * Wave(t, 3));
        });

        // It bends to the bowl, munches, then licks its lips with its eyes shut.
        cat[Right] = cat.Once(4, t =>
        {
            var bent = Held(Keys.Between(t, 0, 0.7f), 0.15f);
            head.Turn = 16 * bent;
            head.Offset = new Vector2(-0.25f, -0.35f) * bent + new Vector2(0, -0.08f * Hops(t, 6, 0.15f, 0.6f));
            tail.Turn = 22 * Wave(t, 4);
            if (t > 0.72f)
            {
                eyes.Show(shut);
                head.Turn = -8 * Wave(Keys.Between(t, 0.72f, 1), 2);
            }
        });
        cat[Right2] = cat.Celebrate().Also(t => (tail.Turn, head.Turn) = (30 * Wave(t, 5), 8 * Wave(t, 2))) with
        {
            Seconds = 5.1f,
        };
        cat[Right3] = cat.Once(2.4f, t =>
        {
            cat.Whole.Offset = new Vector2(0, 0.7f * Hops(t, 2, 0.1f, 0.8f));
            cat.Whole.Squash(0.08f * Hops(t, 2, 0, 0.1f) - 0.05f * Hops(t, 2, 0.1f, 0.8f));
            tail.Turn = -25 * Held(t);
        });
        cat[Wrong] = cat.ShakeHead().Also(t =>
        {
            head.Turn = 12 * Wave(t, 3) * Held(t);
            tail.Turn = -10 * Held(t);
            eyes.Show(shut);
        });
        return cat;
    }

    private static Sprite Picture(string name) => Content.Sprite("Explore/Cat/" + name);
}
