/*
 * Puts the fox together from its pictures and gives it its moves. Eyes hang from the head and the
 * head from the body, so a turn of one carries what hangs from it, while the tail has its own
 * place beside the body. Each move is a function of t stored under a state name, by which the game
 * plays it.
 */
using static Wondertrails.Kit.Characters.Clips;

namespace Wondertrails.Explore.Games.Choosing.CloudChoice;

/// <summary>A fox with a bushy tail, who jumps for the right vehicle and droops for a wrong one.</summary>
internal static class Fox
{
    public const string Right = "Fox_Right_02";
    public const string Sad = "Fox_Sad";
    public const string Wrong2 = "Fox_Wrong2";

    /// <summary>As tall as the robot, so that a scale means the same for both.</summary>
    private const float Height = 4.65f;

    public static Character Add(SceneObject parent)
    {
        var fox = Character.Add(parent, "Fox", canvas: new(440, 460), feet: new(220, 452), Height);
        var tail = fox.Whole.Add("Tail", Picture("Tail"), pivot: new(280, 420), order: -1);
        var body = fox.Whole.Add("Body", Picture("Body"), pivot: new(220, 446));
        var head = body.Add("Head", Picture("Head"), pivot: new(220, 252));
        var eyes = head.Add("Eyes", Picture("Eyes"), pivot: new(220, 162));
        var shut = eyes.Blink = Picture("EyesShut");

        fox[Character.IdleState] = fox.Idle().Also(t => tail.Turn = 10 * Wave(t, 1));
        fox[CloudChoiceGame.Greeting] = fox.Once(1.6f, t =>
        {
            (head.Turn, tail.Turn) = (-10 * Wave(t, 1) * Held(t), 24 * Wave(t, 3));
        });
        // These 3.5 seconds are repeated beside this state in GameHandler_B5_Vehicle, as the time
        // the game waits; change both together, or the round moves on too early or too late.
        fox[Right] = fox.Once(3.5f, t =>
        {
            fox.Whole.Offset = new Vector2(0, 0.8f * Hops(t, 2, 0.05f, 0.6f));
            fox.Whole.Squash(0.07f * Hops(t, 2, 0.6f, 0.8f));
            tail.Turn = 28 * Wave(t, 6);
            head.Turn = 10 * Wave(Keys.Between(t, 0.6f, 1), 2);
            if (t > 0.6f)
            {
                eyes.Show(shut);
            }
        });
        fox[Sad] = fox.Once(1.6f, t =>
        {
            // One value drives head and tail, so they sink and rise together: at 1 the head turns
            // by -12 and drops by 0.2 and the tail turns by -18, and at 0 they rest.
            var low = Held(t, 0.25f);
            (head.Turn, head.Offset, tail.Turn) = (-12 * low, new Vector2(0, -0.2f * low), -18 * low);
            eyes.Show(shut);
        });
        fox[Wrong2] = fox.ShakeHead().Also(t => (head.Turn, tail.Turn) = (12 * Wave(t, 3) * Held(t), -8 * Held(t)));
        return fox;
    }

    private static Sprite Picture(string name) => Content.Sprite("Explore/Fox/" + name);
}
