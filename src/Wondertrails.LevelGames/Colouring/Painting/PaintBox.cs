namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>
/// One level's palette and pieces, and the rule between them: a piece takes the chosen paint when their labels agree.
/// </summary>
public sealed class PaintBox
{

    public PaintBox(SceneObject palette, IReadOnlyList<Paintable> pieces, Action<PaletteEntry> onEntryTapped)
    {
        (ColorOptionArray, ColorTargetArray) = (palette.FindAllInChildren<PaletteEntry>(), pieces);
        foreach (var entry in ColorOptionArray)
        {
            entry.Hook.onClick += _ => onEntryTapped(entry);
        }
    }

    public IReadOnlyList<PaletteEntry> ColorOptionArray { get; }

    public IReadOnlyList<Paintable> ColorTargetArray { get; }

    public PaletteEntry? SelectedColorPallet { get; private set; }

    public int? SelectedNumber => SelectedColorPallet?.Label;

    public Color PickedColor => SelectedColorPallet?.Paint.Color ?? Color.White;

    public bool IsSolved => !ColorTargetArray.Any(piece => piece.IsOpen);

    /// <summary>Hands the brush to an entry, or to none, and says whether that is a change.</summary>
    public bool Select(PaletteEntry? entry)
    {
        if (entry == SelectedColorPallet)
        {
            return false;
        }

        SelectedColorPallet?.ToggleColor(isOn: false);
        entry?.ToggleColor(isOn: true);
        SelectedColorPallet = entry;
        return true;
    }

    /// <summary>Selects an entry, which grows while the one before it shrinks back.</summary>
    public bool Select(PaletteEntry entry, float plainScale, float selectedScale, float seconds)
    {
        var before = SelectedColorPallet;
        if (!Select(entry))
        {
            return false;
        }

        before?.Object.KillTweens();
        before?.Object.ScaleTo(plainScale, seconds);
        entry.Object.KillTweens();
        entry.Object.ScaleTo(selectedScale, seconds);
        return true;
    }

    /// <summary>Touches a piece with the chosen paint. How a painted piece looks is up to the game.</summary>
    public Verdict Touch(Paintable piece)
    {
        if (piece.IsPainted)
        {
            return Verdict.AlreadyPainted;
        }

        piece.IsPainted = piece.Label == SelectedNumber;
        return piece.IsPainted ? Verdict.Right : Verdict.Wrong;
    }

    /// <summary>Touches a piece and says whether it took the paint. The robot reacts; a mistake is heard.</summary>
    public bool TryPaint(Paintable piece, Robot robot, RightWrongSFX wrong)
    {
        var verdict = Touch(piece);
        robot.ReactTo(verdict);
        if (verdict == Verdict.Wrong)
        {
            AudioManager.Instance.PlayOneShotNotRepeat(wrong);
        }

        return verdict == Verdict.Right;
    }

    /// <summary>Gives the pieces of a model their colours at once.</summary>
    public void PaintModel(IEnumerable<Paintable> model)
    {
        foreach (var piece in model.Where(piece => piece.IsOpen))
        {
            piece.Look.Color = EntryFor(piece).Paint.Color;
        }
    }

    public PaletteEntry EntryFor(Paintable piece) => ColorOptionArray[piece.Label - 1];

    /// <summary>The first paint that is still needed, and the first piece that needs it.</summary>
    public (PaletteEntry Entry, Paintable Piece) FirstOpenMove() => (
        from entry in ColorOptionArray
        from piece in ColorTargetArray
        where piece.IsOpen && piece.Label == entry.Label
        select (entry, piece)).First();

    /// <summary>The hand's routine: from the first needed paint to its piece, over and over.</summary>
    /// <param name="hand">The hand to move.</param>
    /// <param name="drop">How far below the piece's middle it ends, so as not to hide it; never off the piece.</param>
    public Routine ShowMove(HintHand hand, float drop)
    {
        var (entry, piece) = FirstOpenMove();
        for (var began = Clock.Now; ;)
        {
            // The ends are read afresh, since the palette may still be sliding in or growing.
            var endValue = piece.Position - Vector2.UnitY * MathF.Min(drop, piece.Look.Bounds.Size.Y * 0.4f);
            var share = (float)(Clock.Now - began) / HintHand.SlideSeconds % 1;
            hand.Tutorial.Position = Vector2.Lerp(entry.Position, endValue, Ease.OutQuad(share));
            yield return Wait.NextStep;
        }
    }
}
