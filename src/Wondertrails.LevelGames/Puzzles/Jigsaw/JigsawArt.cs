/*
 * Composes a level's pictures as SVG, in pixels of a 720 by 720 square. The setting and figure are
 * joined once in whole; Picture lays veils and grid lines over it, Piece cuts one cell out of it,
 * and Whole shows it bare. Gaps, lines and pieces all take their shape from Outline, so they
 * match.
 */
namespace Wondertrails.LevelGames.Puzzles.Jigsaw;

/// <summary>Draws a level's picture with its gaps, and the pieces that fill them.</summary>
internal sealed class JigsawArt(ColorJigsawPuzzleData level)
{
    private const float Side = ColorJigsawPuzzleData.Side;
    private const float Line = ColorJigsawPuzzleData.LINE_WIDTH * Sprite.PixelsPerUnit;

    private readonly Vector2 pitch = level.Pitch * Sprite.PixelsPerUnit;

    private readonly string whole = Svg.Place(Content.Sprite($"Jigsaw/{level.Setting}"), Side / 2, Side / 2, Side)
        + Svg.Place(Content.Sprite($"Jigsaw/{level.Figure}"), Side / 2, Side / 2 + 15, Side * 0.8f);

    /// <summary>A white frame of one unit, to be stretched over a cell.</summary>
    public static Sprite Frame =>
        Sprite.FromSvg("Frame", 100, 100, Svg.Path("M0 0H100V100H0ZM6 6V94H94V6Z", Color.White));

    public Sprite Whole => Sprite.FromSvg($"Whole {level.Figure}", Side, Side, whole);

    /// <summary>A missing cell shows its part faintly, as a clue.</summary>
    public Sprite Picture()
    {
        var gaps = level.m_Patterns.Select(Gap);
        var lines = Enumerable.Range(0, level.m_Row * level.m_Column).Select(Border);
        // The lines come after the gaps, so that a gap's veil does not dull them.
        return Sprite.FromSvg(level.Figure, Side, Side, whole + string.Concat(gaps.Concat(lines)));
    }

    public Sprite Piece(int cell)
    {
        // The piece is shrunk by the factor that ColorJigsawPattern.OnPlaced enlarges it: in a 2
        // by 2 picture a 360 pixel cell becomes 240, then grows by 1.5. The transform works from
        // right to left, moving the cell's corner to the origin before scaling.
        var (corner, scale) = (Corner(cell), 1 / level.m_PatternScale);
        return Sprite.FromSvg($"{level.Figure} {cell}", pitch.X * scale, pitch.Y * scale,
            $"<g transform='scale({scale}) translate({-corner.X} {-corner.Y})'>"
            + $"{Svg.Clipped(Outline(cell), whole + Border(cell))}</g>");
    }

    /// <summary>
    /// Whole-number division gives the row: with 3 columns, cell 5 is column 2 of row 1.
    /// </summary>
    private Vector2 Corner(int cell) => pitch * new Vector2(cell % level.m_Column, cell / level.m_Column);

    private string Outline(int cell) => $"M{Corner(cell).X} {Corner(cell).Y}h{pitch.X}v{pitch.Y}h{-pitch.X}Z";

    private string Gap(int cell)
    {
        const float inset = 13;
        var (corner, size) = (Corner(cell) + new Vector2(inset), pitch - new Vector2(inset * 2));
        return Svg.Path(Outline(cell), Palette.Haze.WithAlpha(0.82f))
            + $"<rect x='{corner.X}' y='{corner.Y}' width='{size.X}' height='{size.Y}' rx='12' fill='none' "
            + $"stroke='{Palette.Grape.Lip}' stroke-width='5' stroke-dasharray='12 14' {Svg.RoundStroke}/>";
    }

    /// <summary>
    /// The line straddles the outline, so a piece, clipped to that outline, keeps the inner 3 of
    /// its 6 pixels.
    /// </summary>
    private string Border(int cell) => Svg.Stroke(Outline(cell), Palette.Paper, Line);
}
