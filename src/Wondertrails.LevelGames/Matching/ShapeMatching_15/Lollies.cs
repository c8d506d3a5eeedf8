/*
 * Draws the lollies of one level and lays them out as two rows of sticks. AddRows shuffles the
 * shape lists and rotates them for the lower row, AddRow fills each stick and chooses the half
 * that shows, and AddStick builds the stick with both halves. The hidden halves are made as well,
 * because a matched target later shows its whole lolly. All drawings share halfWidth, so outline,
 * cap, handle and shape slots change size together.
 */
using Wondertrails.LevelGames.Framework.Dragging;

namespace Wondertrails.LevelGames.Matching.ShapeMatching_15;

/// <summary>Makes a level's sticks: left halves of twin lollies above, their right halves below.</summary>
internal sealed class Lollies(ShapePairsLevel level)
{
    private const float Height = 370;
    private const float RowWidth = 1360;
    private const string Drips = "M0 0V50q10 22 20 0t20 0t20 0t20 0t20 0V0Z";

    /// <summary>The middle of each row, above and below the middle of both.</summary>
    public const float RowOffset = 230;

    /// <summary>The fewer the lollies, the fatter they are.</summary>
    private readonly float halfWidth = MathF.Min(RowWidth / level.ShapeIds.Length * 0.44f, 190);

    /// <summary>
    /// The outline keeps 4 units clear at either side for its stroke. Its two top curves take 58
    /// units each, so a half must be at least 116 wide: five lollies give about 119.7, six would
    /// give about 99.7.
    /// </summary>
    private string Ice => $"M4 58q0-54 54-54H{halfWidth - 58}q54 0 54 54V296q0 18-18 18H22q-18 0-18-18Z";

    private string Handle => $"M{halfWidth / 2} 310V350";

    /// <summary>
    /// Painted from back to front: the ice hides the top of the handle, and the outline comes last
    /// to cover the clipped edge of the cap.
    /// </summary>
    private Sprite Half => Sprite.FromSvg("Lolly", halfWidth, Height,
        Svg.Stroke(Handle, Palette.Wood.Lip, 34) + Svg.Stroke(Handle, Color.Hex("#E8B87E"), 25)
        + Svg.Clipped(Ice, Svg.Path(Ice, Color.Lerp(level.Flavour, Palette.Paper, 0.84f)) + Dip)
        + Svg.Stroke(Ice, level.Flavour.Lip, 5));

    /// <summary>A dripping cap with sprinkles.</summary>
    private string Dip =>
        $"<g transform='scale({halfWidth / 100} 1)'>{Svg.Path(Drips, level.Flavour)}</g>"
        + string.Concat(Layout.Row(4, halfWidth / 6.5f, new Vector2(halfWidth / 2, 22)).Select((at, i) =>
            Svg.Stroke($"M{at.X - 3} {at.Y + i % 2 * 12}l6 {4 - i % 2 * 8}", Palette.Paper, 5)));

    private Sprite MissingHalf => Sprite.FromSvg("Missing half", halfWidth, Height,
        $"<path d='{Ice}' fill='{Palette.Ink}' fill-opacity='0.07' stroke='#9A8FBA' stroke-width='5' "
        + $"stroke-dasharray='12 13' {Svg.RoundStroke}/>");

    /// <summary>Both rows, the upper one first.</summary>
    public ShapePairSlotScript[] AddRows(SceneObject parent)
    {
        var upper = level.ShapeIds;
        upper.Shuffle();

        // Shifted along, so that no half lies straight above its partner.
        var shift = Chance.Range(1, upper.Length);
        // With a shift of 1, A B C above becomes B C A below. A shift of 0 or of the full length
        // would put partners in line.
        return [.. AddRow(parent, 0, upper), .. AddRow(parent, 1, [.. upper[shift..], .. upper[..shift]])];
    }

    private IEnumerable<ShapePairSlotScript> AddRow(SceneObject parent, int row, int[][] ids)
    {
        var middle = new Vector2(0, row == 0 ? RowOffset : -RowOffset);
        var places = Layout.Row(ids.Length, MathF.Min(RowWidth / ids.Length, 520), middle);
        foreach (var (column, shapes) in ids.Index())
        {
            var stick = AddStick(parent.Child("Stick", places[column]), row, column);
            foreach (var id in shapes)
            {
                // Both halves receive the shapes here, before one of them is hidden.
                stick.InsertShape(content => AddShapeSlot(content, shapes.Length), id, level.Shapes[id]);
            }

            stick.EnableLeftSide(row != ShapePairSlotScript.TargetRow);
            stick.EnableRightSide(row == ShapePairSlotScript.TargetRow);
            yield return stick;
        }
    }

    private ShapePairSlotScript AddStick(SceneObject stick, int row, int column)
    {
        // Target halves sit 4 units closer than their width, which cancels the margin in Ice: at a
        // halfWidth of 190 they stand at -91 and 91, and their ice meets at 0.
        var isTarget = row == ShapePairSlotScript.TargetRow;

        // A lone upper half hangs in the middle, and so stays under the finger that drags it.
        var leftPlace = new Vector2(isTarget ? 4 - halfWidth / 2 : 0, 0);
        // Invisible, but spans the stick. At 2.2 halves it takes at most 0.44 * 2.2 = 0.968 of a
        // column, so neighbours do not overlap.
        stick.Add(new Image { Size = new Vector2(halfWidth * 2.2f, Height), Color = Color.Clear });
        stick.Add(new Draggable
        {
            _DragType = isTarget ? Draggable.DragObjectType.OnlyDrop : Draggable.DragObjectType.DraggerOnObject,
        });
        // Added before the left half, so that the half covers it once the pair is made.
        if (isTarget)
        {
            stick.AddImage(MissingHalf, leftPlace);
        }

        var left = stick.AddImage(Half, leftPlace).Object;
        var right = stick.AddImage(Half, -leftPlace).Object;
        return stick.Add(new ShapePairSlotScript
        {
            leftSideStick = left,
            rightSideStick = right,
            contentenParent_leftSideStick = left.Child("Shapes"),
            contentenParent_rightSideStick = right.Child("Shapes"),
            myRowIndex = row,
            myColndex = column,
        });
    }

    private Image AddShapeSlot(SceneObject content, int count)
    {
        var spacing = 243f / count;
        // The number of slots already there is the index of the new one, so content must hold
        // nothing but slots.
        var slot = content.AddImage(null, Layout.Column(count, spacing)[content.Children.Count]);
        slot.Size = new Vector2(MathF.Min(spacing - 5, halfWidth - 26));
        return slot;
    }
}
