namespace Wondertrails.LevelGames.Logic.Arrows;

/// <summary>One level of arrows: five that point the way of the question, and others to fill a grid.</summary>
/// <param name="Question">The way to look for.</param>
/// <param name="Columns">The width of the grid.</param>
/// <param name="Rows">Its height.</param>
/// <param name="Look">What colour and shape give away.</param>
/// <param name="HasOpposites">Whether some arrows point the opposite way, which is the easiest to mistake.</param>
public sealed record ArrowLevel(Heading Question, int Columns, int Rows, ArrowLook Look, bool HasOpposites)
{
    public const int RightArrows = 5;

    /// <summary>The right arrows first.</summary>
    public Heading[] Answers
    {
        get
        {
            int[] turns = HasOpposites ? [2, 1, 3] : [1, 3];
            var others = Enumerable.Range(0, Columns * Rows - RightArrows)
                .Select(i => (Heading)(((int)Question + turns[i % turns.Length]) % 4));
            return [.. Enumerable.Repeat(Question, RightArrows), .. others];
        }
    }
}
