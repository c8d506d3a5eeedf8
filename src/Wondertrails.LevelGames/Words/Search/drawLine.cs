namespace Wondertrails.LevelGames.Words.Search;

/// <summary>Draws the line from a word's first letter to its last, and hands in the letters under it.</summary>
public sealed class drawLine : Component
{
    public const int LineOrder = 1;

    private static readonly Hue[] colorList =
        [Palette.Sun, Palette.Rose, Palette.Sky, Palette.Leaf, Palette.Orange, Palette.Grape];

    private LineRenderer? lineRend;
    private LetterBlock[] selection = [];
    private int colorIndexCount;

    public required GameManagerSearch Manager { get; init; }

    public required ParticleEmitter trail { get; init; }

    /// <summary>Shows the letters under the line, on a pill that is away while there are none.</summary>
    public required Label displayText { get; init; }

    protected override void OnStep()
    {
        if (lineRend is null && Pointer.WentDown && !Pointer.IsOverUI && BlockUnderPointer() is { } first)
        {
            createLine(first);
        }

        if (lineRend is null)
        {
            return;
        }

        Follow(lineRend);
        if (!Pointer.IsHeld)
        {
            AnsChecking(lineRend);
        }
    }

    private static LetterBlock? BlockUnderPointer() => Colliders.At(Pointer.WorldPosition)?.Object.Find<LetterBlock>();

    private void createLine(LetterBlock first)
    {
        selection = [first];
        lineRend = Object.Child("Line").Add(new LineRenderer
        {
            Points = [first.Position, first.Position],
            Width = 0.9f * first.Object.LocalScale.X,
            Color = colorList[colorIndexCount % colorList.Length].Face.WithAlpha(0.6f),
            SortingOrder = LineOrder,
        });
        displayWord();
        trail.Play();
    }

    /// <summary>The line's end goes only to blocks in the row, the column and the diagonals of its start.</summary>
    private void Follow(LineRenderer line)
    {
        trail.Position = Pointer.WorldPosition;
        if (BlockUnderPointer() is { } last && last != selection[^1]
            && Manager.Generator.Between(selection[0], last) is { } run)
        {
            selection = run;
            line.Points[1] = last.Position;
            displayWord();
        }
    }

    private void displayWord()
    {
        displayText.Text = string.Concat(selection.Select(block => block.Letter.Text));
        displayText.Object.Parent!.IsActive = selection.Length > 0;
    }

    private void AnsChecking(LineRenderer line)
    {
        lineRend = null;
        trail.Stop();
        if (Manager.Generator.Take(displayText.Text))
        {
            colorIndexCount++;
            Manager.correctAns(displayText.Text, selection);
            selection = [];
            displayWord();
        }
        else
        {
            line.Object.Destroy();
            SFXsound.PlaySound("wrong answer");
        }
    }
}
