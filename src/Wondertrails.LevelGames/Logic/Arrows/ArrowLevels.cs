/*
 * Lays out the game's 40 levels as twelve stages, each with one grid size and one look. Stage
 * turns each heading of its list into a level, in the order written, and All joins the stages, so
 * a level's number is its index here plus one.
 */
using static Wondertrails.LevelGames.Logic.Arrows.ArrowLook;
using static Wondertrails.LevelGames.Logic.Arrows.Heading;

namespace Wondertrails.LevelGames.Logic.Arrows;

/// <summary>The levels of tap the arrows: the grid grows, and colour helps less and then misleads.</summary>
public static class ArrowLevels
{
    public static ArrowLevel[] All =>
    [
        .. Stage(4, 2, ColourHelps, [Right, Left, Up, Down], hasOpposites: false),
        .. Stage(4, 2, OneColour, [Left, Right, Up, Down], hasOpposites: false),
        .. Stage(5, 2, ColourHelps, [Up, Right, Left, Down]),
        .. Stage(5, 2, OneColour, [Right, Up, Left, Down]),
        .. Stage(4, 3, OneColour, [Left, Up, Right]),
        .. Stage(5, 2, MixedColours, [Up, Left, Right]),
        .. Stage(4, 3, MixedColours, [Down, Left, Right, Up]),
        .. Stage(5, 3, OneColour, [Left, Down]),
        .. Stage(5, 3, MixedColours, [Left, Up, Down, Right]),
        .. Stage(4, 3, MixedShapes, [Left, Up, Left]),
        .. Stage(5, 3, MixedShapes, [Right, Down, Up]),
        .. Stage(6, 3, MixedShapes, [Right, Left]),
    ];

    /// <summary>
    /// The grid must hold at least the five right arrows, or ArrowLevel.Answers throws; the
    /// smallest, 4 by 2, leaves three cells for the others.
    /// </summary>
    private static IEnumerable<ArrowLevel> Stage(
        int columns, int rows, ArrowLook look, Heading[] queArr, bool hasOpposites = true) =>
        queArr.Select(question => new ArrowLevel(question, columns, rows, look, hasOpposites));
}
