namespace Wondertrails.LevelGames.Logic.Dots;

/// <summary>
/// The levels of memorize the dots. A pattern is its rows of portholes from the top; a digit is a dot and its turn to
/// light up.
/// </summary>
public static class DotPatterns
{
    public static string[] All =>
    [
        // Two or three dots among few portholes.
        "12 ..",
        "1. .2",
        "1.2 ...",
        "1.3 .2.",

        // Lines and corners on three by three.
        "... 123 ...",
        "1.. .2. ..3",
        "1.2 ... 4.3",
        ".1. 4.2 .3.",

        // Figures that can be named: a T, an L, a smile and a zigzag.
        "123 .4. .5.",
        ".1.. .2.. .34.",
        ".... 1..4 .23.",
        "1... .2.4 ..3.",

        // The figure falls into two groups.
        "12.. .... .345",
        "1... 2..4 3..5 ....",
        "1..2 .... 3..6 .45.",

        // Scattered, and on the largest board.
        ".1.. ...2 3.4. ...5",
        "1...4 .2.5. ..... 3...6",
        "..1.. .2.3. 4...5 .6.7.",
        ".1..2 3.4.. ...5. 6...7",
    ];
}
