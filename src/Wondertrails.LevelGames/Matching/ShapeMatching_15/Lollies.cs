using Wondertrails.LevelGames.Framework.Dragging;

namespace Wondertrails.LevelGames.Matching.ShapeMatching_15;

/// <summary>Makes a level's sticks: left halves of twin lollies above, their right halves below.</summary>
internal sealed class Lollies(ShapePairsLevel level)
{
    private const float Height = 380;
    private const float RowWidth = 1270;

    private static readonly Color Vanilla = Color.Hex("#FFF8E4");

    /// <summary>The fewer the lollies, the fatter they are.</summary>
    private readonly float halfWidth = MathF.Min(RowWidth / level.ShapeIds.Length * 0.44f, 190);

    private string Ice => $"M4 58q0-54 54-54H{halfWidth - 58}q54 0 54 54V286q0 18-18 18H22q-18 0-18-18Z";

    private string Handle => $"M{halfWidth / 2} 300V360";

    private Sprite Half => Sprite.FromSvg("Lolly", halfWidth, Height,
        Svg.Stroke(Handle, Palette.Wood.Lip, 34) + Svg.Stroke(Handle, Color.Hex("#E8B87E"), 25)
        + Svg.Path(Ice, Vanilla) + Svg.Stroke(Ice, Palette.Wood.Lip, 6));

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
        return [.. AddRow(parent, 0, upper), .. AddRow(parent, 1, [.. upper[shift..], .. upper[..shift]])];
    }

    private IEnumerable<ShapePairSlotScript> AddRow(SceneObject parent, int row, int[][] ids)
    {
        var middle = new Vector2(0, row == 0 ? 198 : -202);
        var places = Layout.Row(ids.Length, MathF.Min(RowWidth / ids.Length, 520), middle);
        foreach (var (column, shapes) in ids.Index())
        {
            var stick = AddStick(parent.Child("Stick", places[column]), row, column);
            foreach (var id in shapes)
            {
                stick.InsertShape(content => AddShapeSlot(content, shapes.Length), id, level.Shapes[id]);
            }

            stick.EnableLeftSide(row != ShapePairSlotScript.TargetRow);
            stick.EnableRightSide(row == ShapePairSlotScript.TargetRow);
            yield return stick;
        }
    }

    private ShapePairSlotScript AddStick(SceneObject stick, int row, int column)
    {
        var isTarget = row == ShapePairSlotScript.TargetRow;

        // A lone upper half hangs in the middle, and so stays under the finger that drags it.
        var leftPlace = new Vector2(isTarget ? 4 - halfWidth / 2 : 0, 0);
        stick.Add(new Image { Size = new Vector2(halfWidth * 2.2f, Height), Color = Color.Clear });
        stick.Add(new Draggable
        {
            _DragType = isTarget ? Draggable.DragObjectType.OnlyDrop : Draggable.DragObjectType.DraggerOnObject,
        });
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
            contentenParent_leftSideStick = left.Child("Shapes", new Vector2(0, 32)),
            contentenParent_rightSideStick = right.Child("Shapes", new Vector2(0, 32)),
            myRowIndex = row,
            myColndex = column,
        });
    }

    private Image AddShapeSlot(SceneObject content, int count)
    {
        var spacing = 270f / count;
        var slot = content.AddImage(null, Layout.Column(count, spacing)[content.Children.Count]);
        slot.Size = new Vector2(MathF.Min(spacing - 5, halfWidth - 26));
        return slot;
    }
}
