/*
 * Builds the saucer and, from a text pattern, the portholes of a level. Add makes the board, and
 * AddLevel hangs a pattern below it: a shuttered porthole on each place, an open one with an alien
 * on each dot, and the dashboard. The result is a MemorizeTheDots_Level that receives the dots in
 * their order.
 */
using Wondertrails.Kit.Hooks;

namespace Wondertrails.LevelGames.Logic.Dots;

/// <summary>A flying saucer with shuttered portholes. A dot is a porthole from which an alien looks out.</summary>
public static class DotBoard
{
    private const int Aliens = 5;

    private static readonly Vector2 Size = new(11.4f, 8.6f);
    private static readonly Vector2 Room = new(8.6f, 6);
    private static readonly Vector2 RoomCenter = new(0, 0.55f);
    private static readonly Vector2 DashboardCenter = new(0, -3.3f);

    /// <summary>Its one collider lies under all the dots: a press that meets nothing else is a miss.</summary>
    public static SceneObject Add(SceneObject parent, Vector2 at)
    {
        var board = parent.AddSprite(Content.Sprite("MemorizeTheDots/Saucer"), at).Object;
        board.Add(new BoxCollider { Size = Size });
        return board;
    }

    /// <summary>
    /// Spaces part the pattern's rows, a digit marks a dot and gives its turn, and another
    /// character leaves a plain porthole. Rows must be as long as the first, since characters are
    /// paired with places one by one. "1.2 .3." gives 3 columns, 2 rows, a spacing of 8.6 / 3,
    /// about 2.87, and three dots.
    /// </summary>
    public static MemorizeTheDots_Level AddLevel(SceneObject board, string pattern, int index, ParticleEmitter sparkle)
    {
        var rows = pattern.Split(' ');
        var spacing = MathF.Min(Room.X / rows[0].Length, Room.Y / rows.Length);
        var places = Layout.Grid(rows[0].Length, rows.Length, new Vector2(spacing), RoomCenter);
        var level = board.Child("Pattern");
        var container = level.Child("Portholes");
        // Portholes, dots and dashboard all hang below the container, so the whole level stays
        // hidden until it is made active.
        container.IsActive = false;
        var porthole = Content.Sprite("MemorizeTheDots/Porthole");
        Array.ForEach(places, at => container.AddSprite(porthole, at).Fitted(spacing));

        // Sorted by digit, so cells follows the turns and not the reading order. The alien moves
        // on with turn and index: at index 3, dot 1 gets alien 4 and dot 3 gets (3 + 2) % 5 + 1 =
        // 1.
        SpriteRenderer[] dots =
        [
            .. from dot in string.Concat(rows).Zip(places, (turn, at) => (turn, at))
               where char.IsDigit(dot.turn)
               orderby dot.turn
               select AddDot(container, OpenPorthole((index + dot.turn - '1') % Aliens + 1), dot.at, spacing),
        ];
        return level.Add(new MemorizeTheDots_Level
        {
            container = container,
            cells = dots,
            correctAnsAnim = sparkle,
            Dashboard = new Dashboard(container.Child("Dashboard", DashboardCenter), dots.Length),
        });
    }

    private static SpriteRenderer AddDot(SceneObject container, Sprite picture, Vector2 at, float spacing)
    {
        var dot = container.AddSprite(picture, at).Fitted(spacing);
        dot.Object.Add(new CircleCollider { Radius = spacing / 2 });
        dot.Object.Add(new DragDropHandler());
        return dot;
    }

    /// <summary>
    /// Aliens are numbered from 1 to match the picture names, hence the + 1 after the remainder in
    /// AddLevel.
    /// </summary>
    private static Sprite OpenPorthole(int alien) => Sprite.FromSvg($"Alien {alien}", 200, 200,
        Svg.Circle(100, 100, 92, Palette.Sun)
        + Svg.Circle(100, 100, 80, Color.Hex("#FFF3B8"))
        + Svg.Place(Content.Sprite($"MemorizeTheDots/Alien{alien}"), 100, 102, 146));
}
