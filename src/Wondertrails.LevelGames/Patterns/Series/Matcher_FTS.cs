/*
 * Follows one swipe at a time from touch to lift. OnStep starts it through TapDown, moves the
 * line's end and the sparkle with the pointer, and at the lift calls LiftUp, which keeps or
 * destroys the line. Kept lines are children of this object and their end cells are in FinishPair;
 * ResetLines empties both together.
 */
namespace Wondertrails.LevelGames.Patterns.Series;

/// <summary>Turns a swipe into a straight run of cells, has it judged, and keeps the line of a right one.</summary>
public sealed class Matcher_FTS : Component
{
    public const int LineOrder = 1;

    private static readonly Hue[] LineHues = [Palette.Sun, Palette.Sky, Palette.Rose, Palette.Teal, Palette.Orange];

    private readonly List<(Cell First, Cell Last)> FinishPair = [];
    private (Cell First, LineRenderer Line)? swipe;

    public required ParticleEmitter correctAnsAnim { get; init; }

    public required SeriesBoard Board { get; init; }

    /// <summary>
    /// Must be set before the first touch, because OnStep then asks it whether play is on.
    /// </summary>
    public FindTheSeries gameManager { get; set; } = null!;

    /// <summary>Whether the run between these ends was found, in either direction.</summary>
    public bool IsFound(Cell first, Cell last) =>
        FinishPair.Contains((first, last)) || FinishPair.Contains((last, first));

    public void ResetLines()
    {
        Object.DestroyChildren();
        FinishPair.Clear();
    }

    protected override void OnStep()
    {
        // Only the start depends on IsPlaying; a swipe already under way is still followed and
        // judged.
        if (Pointer.WentDown && gameManager.IsPlaying)
        {
            TapDown();
        }

        if (swipe is not var (first, line))
        {
            return;
        }

        correctAnsAnim.Position = line.Points[1] = Pointer.WorldPosition;
        if (!Pointer.IsHeld)
        {
            LiftUp(first, line);
        }
    }

    private static Cell? CellUnderPointer() => Colliders.At(Pointer.WorldPosition)?.Object.Find<Cell>();

    private void TapDown()
    {
        if (swipe is null && CellUnderPointer() is { } first)
        {
            swipe = (first, CreateLine(first.Position));
            correctAnsAnim.Play();
        }
    }

    /// <summary>
    /// Both points begin at the cell, and OnStep moves the second. The hue follows the number of
    /// lines kept, so a refused swipe leaves its hue to the next, and a sixth line would have the
    /// first hue again.
    /// </summary>
    private LineRenderer CreateLine(Vector2 start) => Object.Child("Line").Add(new LineRenderer
    {
        Points = [start, start],
        Width = gameManager.Data.Scale,
        Color = LineHues[FinishPair.Count % LineHues.Length].Face.WithAlpha(0.6f),
        SortingOrder = LineOrder,
    });

    /// <summary>
    /// The order of the tests matters. A lift off the cells or on the first one is refused aloud,
    /// and a run already found or not straight vanishes silently. Only then is the game asked, so a
    /// found run is not judged again.
    /// </summary>
    private void LiftUp(Cell first, LineRenderer line)
    {
        swipe = null;
        correctAnsAnim.Stop();
        if (CellUnderPointer() is not { } last || last == first)
        {
            Refuse(line);
        }
        else if (IsFound(first, last) || RunBetween(first, last) is not { } ansID)
        {
            line.Object.Destroy();
        }
        else if (gameManager.CheckAnswerforSeries(ansID))
        {
            line.Points[1] = last.Position;
            FinishPair.Add((first, last));
            AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right1);
        }
        else
        {
            Refuse(line);
        }
    }

    /// <summary>A wrong swipe is refused aloud, also while the pieces still pop in, and its line goes.</summary>
    private static void Refuse(LineRenderer line)
    {
        Refusal.Answer(sound: RightWrongSFX.Wrong3);
        line.Object.Destroy();
    }

    /// <summary>
    /// Null when no straight run joins the two cells. The indexes fit Board.Cells only while
    /// Data.Grid is the grid the board was built with.
    /// </summary>
    private Cell[]? RunBetween(Cell first, Cell last) =>
        StraightRun.Between(first.CellId, last.CellId, gameManager.Data.Grid) is { } run
            ? Array.ConvertAll(run, index => Board.Cells[index])
            : null;
}
