namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>
/// What the scene of a <see cref="TwoColumnGame{TLevel}"/> gives it: a column of cards beside each side of a board's
/// middle, the robot who brings the board, the lines and the hint.
/// </summary>
public sealed record TwoColumnBoard(
    Connectable[] Left, Connectable[] Right, Robot Robot, AppearOneByOne Appear, LineConnector Lines, HintHand Hand)
{
    /// <summary>Adds the stage and the board, with the columns of cards on it.</summary>
    /// <param name="scene">The game's scene.</param>
    /// <param name="backdrop">The place.</param>
    /// <param name="board">What the robot brings in, and where it stands.</param>
    /// <param name="columns">The cards, which may differ between the sides, and where they lie.</param>
    /// <param name="dragColor">The colour of a line that is being drawn, if not the usual one.</param>
    public static TwoColumnBoard Add(
        Scene scene, Backdrop backdrop, (Sprite Look, Vector2 At) board, Columns columns, Color? dragColor = null)
    {
        var stage = LevelStage.Add(scene, backdrop);
        var host = scene.AddSprite(board.Look, board.At).Object;
        var left = columns.LeftCards.AddColumn(host, columns.Rows, columns.Spacing, -columns.X);
        var right = columns.RightCards.AddColumn(host, columns.Rows, columns.Spacing, columns.X);
        var robot = stage.AddRobot().Brings(host);
        var appear = scene.Add(Connectable.Appearing(left, right));
        var lines = scene.Add(dragColor is { } color
            ? new LineConnector { correctAnsAnim = stage.Sparkle, DragColor = color }
            : new LineConnector { correctAnsAnim = stage.Sparkle });
        return new TwoColumnBoard(left, right, robot, appear, lines, stage.AddHint());
    }

    /// <summary>How the two columns look and lie.</summary>
    /// <param name="LeftCards">The first set's cards.</param>
    /// <param name="RightCards">The second set's.</param>
    /// <param name="Rows">Cards in each column.</param>
    /// <param name="Spacing">From one card's centre to the next one's.</param>
    /// <param name="X">How far each column's centre lies from the board's middle.</param>
    public sealed record Columns(CardStyle LeftCards, CardStyle RightCards, int Rows, float Spacing, float X)
    {
        /// <summary>Columns of the same cards on both sides.</summary>
        public Columns(CardStyle cards, int rows, float spacing, float x)
            : this(cards, cards, rows, spacing, x)
        {
        }
    }
}
