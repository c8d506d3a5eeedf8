namespace Wondertrails.LevelGames.Drawing.Dots;

/// <summary>One line of a figure: the numbers of its two dots, from 1 to 9.</summary>
public readonly record struct DotPair(int First, int Second)
{
    /// <summary>Reads a figure such as "7-2|2-9".</summary>
    public static List<DotPair> Parse(string figure) =>
    [
        .. from pair in figure.Split('|')
           let dots = pair.Split('-')
           select new DotPair(int.Parse(dots[0]), int.Parse(dots[1])),
    ];

    public bool Joins(int a, int b) => (First, Second) == (a, b) || (First, Second) == (b, a);
}
