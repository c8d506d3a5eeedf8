namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>A line-matching game whose levels all use the same two columns of pieces.</summary>
public abstract class TwoColumnGame<TLevel> : LineMatchingGame
{
    public required Connectable[] leftConnectables { get; init; }

    public required Connectable[] rightConnectables { get; init; }

    public required TLevel[] levels { get; init; }

    protected sealed override void DressLevel()
    {
        var (order, left, right) = Pictures(levels[CurrLvl - 1]);
        Dress(leftConnectables, rightConnectables, order, left, right);
    }

    /// <summary>The level's pictures, their partners, and the order in which the right column shows those.</summary>
    protected abstract (int[] Order, Sprite[] Left, Sprite[] Right) Pictures(TLevel level);
}
