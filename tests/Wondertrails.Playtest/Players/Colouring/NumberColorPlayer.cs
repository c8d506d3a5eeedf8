/*
 * Solves a cell in two steps: the number leads to the legend chip with the same text, and the
 * chip's colour leads to the swatch. A move taps that swatch and then the cell, so the colour is
 * picked before it is used.
 */
using Wondertrails.LevelGames.Colouring.NumberColorMatching_18;

namespace Wondertrails.Playtest.Players.Colouring;

/// <summary>Looks a cell's number up in the legend, picks the swatch of that colour and taps the cell.</summary>
public sealed class NumberColorPlayer() : LevelPlayer<NumberColorMatching_LevelHandler>("18_NumberColorMatching")
{
    /// <summary>
    /// The grid counts as ready only with cells in it and at a horizontal scale of exactly 1, not
    /// while it is still growing or shrinking.
    /// </summary>
    public override bool IsReady =>
        Director.ActiveScene.SendsPointerEvents && Game._mainGridLayout is { Children.Count: > 0, LocalScale.X: 1 };

    public override int Progress => Cells.Count(cell => cell.isDone);

    public ColorGridSlotScript[] Cells => Game._mainGridLayout.FindAllInChildren<ColorGridSlotScript>();

    public override void MakeMove()
    {
        var cell = Cells.First(cell => !cell.isDone);
        App.Tap(SwatchFor(cell));
        App.Tap(cell);
    }

    public override void MakeWrongMove()
    {
        App.Tap(Game.colorDraggerSlots.First(swatch => swatch != SwatchFor(Cells[0])));
        App.Tap(Cells[0]);
    }

    public ColorDraggerSlotScript SwatchFor(ColorGridSlotScript cell)
    {
        // Single makes a number that is missing from the legend, or listed twice, fail here.
        var chip = Game._robotColorParent.Children.Single(
            chip => chip.FindInChildren<Label>()!.Text == cell.textNumber.Text);
        // The swatch's alpha is raised to 1 first, so a faded swatch still equals its opaque chip.
        return Game.colorDraggerSlots.Single(swatch => swatch._img.Color.WithAlpha(1) == chip.Get<Image>().Color);
    }
}
