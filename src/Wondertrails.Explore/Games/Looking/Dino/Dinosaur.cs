using static Wondertrails.Kit.Characters.Clips;

namespace Wondertrails.Explore.Games.Looking.Dino;

/// <summary>A small green dinosaur that nods its head as it breathes, watches the boxes, cheers and shakes its head.</summary>
internal static class Dinosaur
{
    /// <summary>How far it bows its head toward the row of boxes while it watches them, in degrees.</summary>
    private const float WatchTurn = -14;

    public static Character Add(SceneObject parent, float height)
    {
        var dino = Character.Add(parent, "Dinosaur", canvas: new(420, 460), feet: new(210, 452), height);
        dino.Whole.Add("Body", Picture("Body"), pivot: new(210, 452));
        var head = dino.Whole.Add("Head", Picture("Head"), pivot: new(270, 250));
        var eyes = head.Add("Eyes", Picture("Eyes"), pivot: new(300, 138));
        eyes.Blink = Picture("EyesShut");
        dino[Character.IdleState] = dino.Idle().Also(t => head.Turn = 4 * Wave(t, 1));
        dino[B20_Dino.WatchState] = dino.Loop(1.6f, t => head.Turn = WatchTurn + (3 * Wave(t, 1)));
        dino["Wrong2"] = dino.ShakeHead().Also(t =>
        {
            head.Turn = 10 * Wave(t, 3) * Held(t);
            eyes.Show(Picture("EyesShut"));
        });
        return dino;
    }

    private static Sprite Picture(string name) => Content.Sprite("Explore/Dino/" + name);
}
