using System.Diagnostics.CodeAnalysis;

namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>A line-matching game whose levels all use the same two columns of pieces.</summary>
public abstract class TwoColumnGame<TLevel> : LineMatchingGame
{
    /// <summary>Wires the game to the board that its scene has built.</summary>
    /// <param name="key">The game's level key.</param>
    /// <param name="levels">Its levels, from easy to hard.</param>
    /// <param name="board">Its columns, robot, lines and hint.</param>
    [SetsRequiredMembers]
    protected TwoColumnGame(string key, TLevel[] levels, TwoColumnBoard board)
    {
        currGameName = key;
        this.levels = levels;
        leftConnectables = board.Left;
        rightConnectables = board.Right;
        ObjectAnim = board.Robot;
        appearAnim = board.Appear;
        Lines = board.Lines;
        hand = board.Hand;
    }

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
