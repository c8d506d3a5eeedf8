using Wondertrails.Kit.Hooks;

namespace Wondertrails.LevelGames.Logic.Dots;

/// <summary>The panel of a spaceship, with dark portholes in which the dots light up.</summary>
public static class DotBoard
{
    private const float WidestSpacing = 3.5f;

    private static readonly Vector2 Size = new(11.4f, 8.6f);
    private static readonly Vector2 Room = Size - Vector2.One;
    private static readonly Hue[] Hues = [Palette.Sun, Palette.Coral, Palette.Leaf, Palette.Rose, Palette.Orange];

    /// <summary>Its one collider lies under all the dots: a press that meets nothing else is a miss.</summary>
    public static SceneObject Add(SceneObject parent, Vector2 at)
    {
        var pixels = Size * Sprite.PixelsPerUnit;
        var board = parent.AddSprite(Surfaces.Board(pixels.X, pixels.Y, Palette.Sky), at).Object;
        board.Add(new BoxCollider { Size = Size });
        return board;
    }

    public static MemorizeTheDots_Level AddLevel(SceneObject board, string pattern, int index, ParticleEmitter sparkle)
    {
        var rows = pattern.Split(' ');
        var spacing = MathF.Min(MathF.Min(Room.X / rows[0].Length, Room.Y / rows.Length), WidestSpacing);
        var places = Layout.Grid(rows[0].Length, rows.Length, new Vector2(spacing));
        var level = board.Child("Pattern");
        var container = level.Child("Portholes");
        container.IsActive = false;
        var porthole = Content.Sprite("MemorizeTheDots/Porthole");
        Array.ForEach(places, at => container.AddSprite(porthole, at).Fitted(spacing));

        var light = Light(Hues[index % Hues.Length]);
        var dots = string.Concat(rows).Zip(places, (turn, at) => (turn, at)).Where(dot => char.IsDigit(dot.turn));
        return level.Add(new MemorizeTheDots_Level
        {
            container = container,
            cells = [.. dots.OrderBy(dot => dot.turn).Select(dot => AddDot(container, light, dot.at, spacing))],
            correctAnsAnim = sparkle,
        });
    }

    private static SpriteRenderer AddDot(SceneObject container, Sprite light, Vector2 at, float spacing)
    {
        var dot = container.AddSprite(light, at).Fitted(spacing);
        dot.Object.Add(new CircleCollider { Radius = spacing / 2 });
        dot.Object.Add(new DragDropHandler());
        return dot;
    }

    private static Sprite Light(Hue hue) => Sprite.FromSvg($"Dot {hue}", 200, 200,
        Svg.Circle(100, 100, 99, hue.Face.WithAlpha(0.35f))
        + Svg.Circle(100, 100, 88, hue.Lip)
        + Svg.Circle(100, 97, 82, hue.Face)
        + Svg.Place(Content.Sprite("MemorizeTheDots/Face"), 100, 100, 200));
}
