namespace Wondertrails.LevelGames.Framework.Mosaics;

/// <summary>The drawing that a mosaic stands for, and into which it turns when it is finished.</summary>
public static class RealThing
{
    private const float Seconds = 4.5f;

    /// <summary>Until then the child sees the finished mosaic itself.</summary>
    private const float Entrance = 0.65f;

    private const float VeilOpacity = 0.86f;

    public static Sprite Named(string name) => Content.Sprite($"Mosaics/{name}");

    /// <summary>Lets the cells of a grid pale while the drawing springs from them and dances.</summary>
    /// <param name="grid">The cells' parent, with which the drawing will go away.</param>
    /// <param name="name">The drawing.</param>
    /// <param name="side">The side of all the cells together.</param>
    public static void Reveal(SceneObject grid, string name, float side)
    {
        var stage = grid.Child("Real thing");
        var pixels = side * Sprite.PixelsPerUnit;
        var veil = stage.AddSprite(Surfaces.Plate(pixels, pixels, radius: 16, Palette.Paper));
        var thing = stage.AddSprite(Named(name)).Fitted(side * 0.86f).Object;
        Pose(0);
        stage.Add(new Animator { DefaultState = "reveal", ["reveal"] = new Clip(Seconds, t => Pose(t * Seconds)) });

        void Pose(float time)
        {
            var arrival = Keys.Between(time, Entrance, Entrance + 0.45f);
            var sway = float.SinPi((time - Entrance) * 2) * (1 - Keys.Between(time, Seconds - 1, Seconds));
            veil.Alpha = arrival * VeilOpacity;
            thing.Scaled(Ease.OutBack(arrival));
            thing.LocalRotation = sway * 5;
            thing.LocalPosition = new Vector2(0, MathF.Abs(sway) * side * 0.025f);
        }
    }
}
