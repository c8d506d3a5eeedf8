/*
 * Builds what the child sees of a level from currLevelDataContainer. StartLevel calls the three
 * Build methods once the robot has entered, and only then animates the grid in. Cells and swatches
 * share a palette index, which decides whether a tap is right; the printed number is only a label.
 */
using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Colouring.NumberColorMatching_18;

// Lays out the cells, the legend and the swatches of the level.
public sealed partial class NumberColorMatching_LevelHandler
{
    /// <summary>The side of a swatch, in the units of its parent.</summary>
    public const float SwatchSide = 85;

    private const float CellSpacing = 5;
    private const int ChipsARow = 3;
    private const float ChipSpacing = 124;
    private const float SwatchSpacing = SwatchSide + 5;

    /// <summary>
    /// OnSlotColor takes the number of children here as the number of cells to fill, so any other
    /// child would keep the level from being won.
    /// </summary>
    public required SceneObject _mainGridLayout { get; init; }

    public required SceneObject _dragColorGridLayout { get; init; }

    /// <summary>Holds the legend, in which the robot tells each colour's number.</summary>
    public required SceneObject _robotColorParent { get; init; }

    public required Template<ColorGridSlotScript> _colorGridSlotScriptTemplate { get; init; }

    public required Template<ColorDraggerSlotScript> _colorDraggerSlotScriptTemplate { get; init; }

    /// <summary>A chip of the legend, with a label below it.</summary>
    public required Template<Image> _robotColorTemplate { get; init; }

    /// <summary>The room for the swatches, in the units of their tray.</summary>
    public required Vector2 SwatchRoom { get; init; }

    public required int _minCellSize { get; init; }

    public required int _maxCellSize { get; init; }

    /// <summary>
    /// One spacing is counted for each cell, which matches the pitch that BuildCells lays them out
    /// with.
    /// </summary>
    private float GridSide => currLevelDataContainer.gridCount * (GetFinalCellSize() + CellSpacing);

    /// <summary>
    /// Cells shrink as the grid gets finer: a side of 2 gives the largest size, 4 the midpoint, and
    /// 6 or more the smallest. The cast drops any fraction.
    /// </summary>
    private int GetFinalCellSize() =>
        (int)float.Lerp(_maxCellSize, _minCellSize, Math.Clamp((currLevelDataContainer.gridCount - 2) * 0.25f, 0, 1));

    /// <summary>
    /// The fitting scale goes on the parent, because HandleInAnimation sets the grid's own scale to
    /// 0 and grows it to 1, which would wipe it out.
    /// </summary>
    private void BuildCells()
    {
        var (colorList, gridCount, _, _) = currLevelDataContainer;
        var size = GetFinalCellSize();

        // Whatever the size of its cells, the grid fills the board.
        _mainGridLayout.Parent!.Scaled(MosaicBoard.Side * Sprite.PixelsPerUnit / GridSide);
        var places = Layout.Grid(gridCount, gridCount, new Vector2(size + CellSpacing));
        // Places and indices are paired by position, so both must run in the same order, row by
        // row.
        foreach (var (place, index) in places.Zip(currLevelDataContainer.CellIndices))
        {
            var cell = _colorGridSlotScriptTemplate.Instantiate(_mainGridLayout);
            cell.Object.LocalPosition = place;
            (cell.image.Size, cell.textNumber.FontSize) = (new Vector2(size), size * 0.6f);
            cell.InitMeNumber(index, colorList[index].number, colorList[index].color);
            cell.Refused += () => roboAnim.SetTrigger("Wrong");
        }
    }

    private void BuildLegend()
    {
        // Five colours make a row of three and a row of two, each laid out for its own length.
        var rows = currLevelDataContainer.colorList.Chunk(ChipsARow).ToArray();
        foreach (var (row, middle) in rows.Zip(Layout.Column(rows.Length, ChipSpacing)))
        {
            foreach (var (entry, place) in row.Zip(Layout.Row(row.Length, ChipSpacing, middle)))
            {
                var chip = _robotColorTemplate.Instantiate(_robotColorParent);
                (chip.Object.LocalPosition, chip.Color) = (place, entry.color);
                chip.Object.FindInChildren<Label>()!.Text = $"{entry.number}";
                chip.Object.PopIn();
            }
        }
    }

    private void BuildSwatches()
    {
        var colorList = currLevelDataContainer.colorList;
        // The selection is static and outlives a scene load, so it is reset before the loop below
        // marks the selected swatch.
        SelectedColorIndex = 0;
        var (places, pitch) = PaintTray.Arrange(colorList.Length, SwatchRoom);
        _dragColorGridLayout.Scaled(pitch / SwatchSpacing);
        foreach (var (i, place) in places.Index())
        {
            var swatch = _colorDraggerSlotScriptTemplate.Instantiate(_dragColorGridLayout);
            // The parent's scale multiplies this back, so the swatch lands on its place. With a
            // pitch of 180 the scale is 2, and a place at 180 becomes 90 here.
            swatch.Object.LocalPosition = place * SwatchSpacing / pitch;
            swatch.Object.PopIn(0.3f);
            swatch.InitMe(i, colorList[i].color);
            swatch.Object.FindInChildren<Label>()!.Text = $"{colorList[i].number}";
            swatch.Marker.IsEnabled = i == SelectedColorIndex;
            // Added in palette order, since OnSelectColor and OnclickBG use the palette index as
            // the list index.
            colorDraggerSlots.Add(swatch);
        }
    }
}
