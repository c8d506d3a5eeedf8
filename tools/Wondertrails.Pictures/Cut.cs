using System.Globalization;
using System.Text;

namespace Wondertrails.Pictures;

/// <summary>
/// Cuts each whole picture of a folder into the pieces of a jigsaw: for piece i, <c>Target{i}.svg</c> shows it in its
/// place on the whole canvas, and <c>Piece{i}.svg</c> shows it alone, centred on its cell. Neighbours lock with a tab.
/// </summary>
/// <remarks>The cut depends on nothing but the canvas and the count, so the same picture is always cut alike.</remarks>
internal static class Cut
{
    /// <summary>Of the shorter side of a cell.</summary>
    private const float KnobRadius = 0.1f;
    private const float KnobRise = 0.12f;
    private const float NeckHalf = 0.1f;
    private const int ArcSteps = 14;
    private const float Seam = 4;
    private const string SeamColour = "#FFFFFF";

    public static void Folder(Folders folders, string folder, int pieces)
    {
        var (columns, rows) = pieces switch
        {
            4 => (2, 2),
            6 => (3, 2),
            _ => throw new PictureException($"a picture is cut into 4 or 6 pieces, not {pieces}"),
        };
        var directory = Path.Combine(folders.Content, folder);
        var wholes = Directory.GetFiles(directory, "*.svg").Order(StringComparer.Ordinal).ToList();
        if (wholes.Count == 0)
        {
            throw new PictureException($"{folder} holds no picture to cut");
        }

        foreach (var path in wholes)
        {
            var root = SvgFile.Load(path);
            var view = SvgFile.ViewOf(root) ?? throw new PictureException($"{path} has no size");
            var name = Path.GetFileNameWithoutExtension(path);
            var grid = new Grid(view.Width, view.Height, columns, rows);
            var output = Path.Combine(directory, name);
            Directory.CreateDirectory(output);
            for (var cell = 0; cell < pieces; cell++)
            {
                var source = $"{folder}/{name}";
                File.WriteAllText(Path.Combine(output, $"Target{cell + 1}.svg"), grid.Target(cell, source));
                File.WriteAllText(Path.Combine(output, $"Piece{cell + 1}.svg"), grid.Piece(cell, source));
            }
        }

        Console.WriteLine($"{folder}: cut {wholes.Count} pictures into {pieces} pieces");
    }

    private sealed record Grid(float Width, float Height, int Columns, int Rows)
    {
        private float CellWidth => Width / Columns;

        private float CellHeight => Height / Rows;

        private float Unit => MathF.Min(CellWidth, CellHeight);

        /// <summary>What a tab reaches beyond its cell, on every side alike, so that a piece stays centred.</summary>
        public float Margin => Unit * (KnobRise + KnobRadius) + Seam;

        public string Target(int cell, string source) =>
            Document(Width, Height, 0, 0, cell, source);

        public string Piece(int cell, string source)
        {
            var (x, y) = Corner(cell);
            var (width, height) = (CellWidth + 2 * Margin, CellHeight + 2 * Margin);
            return Document(width, height, Margin - x, Margin - y, cell, source);
        }

        private string Document(float width, float height, float dx, float dy, int cell, string source)
        {
            var outline = Outline(cell);
            return new StringBuilder()
                .Append("<svg xmlns=\"http://www.w3.org/2000/svg\" ")
                .Append(Invariant($"width=\"{width:0.#}\" height=\"{height:0.#}\" "))
                .Append(Invariant($"viewBox=\"0 0 {width:0.#} {height:0.#}\">\n"))
                .Append(Invariant($"  <g transform=\"translate({dx:0.#} {dy:0.#})\">\n"))
                .Append($"    <clipPath id=\"cut\"><path d=\"{outline}\"/></clipPath>\n")
                .Append("    <g clip-path=\"url(#cut)\">")
                .Append($"<icon src=\"ours:{source}\" x=\"0\" y=\"0\" ")
                .Append(Invariant($"width=\"{Width:0.#}\" height=\"{Height:0.#}\"/></g>\n"))
                .Append($"    <path d=\"{outline}\" fill=\"none\" stroke=\"{SeamColour}\" stroke-width=\"{Seam}\" ")
                .Append("stroke-linejoin=\"round\"/>\n")
                .Append("  </g>\n</svg>\n")
                .ToString();
        }

        private (float X, float Y) Corner(int cell) => (cell % Columns * CellWidth, cell / Columns * CellHeight);

        /// <summary>Clockwise round the cell; an inner edge bulges into one neighbour, by turns either way.</summary>
        private string Outline(int cell)
        {
            var (column, row) = (cell % Columns, cell / Columns);
            var (x, y) = Corner(cell);
            var (right, bottom) = (x + CellWidth, y + CellHeight);
            List<(float X, float Y)> points = [(x, y)];
            points.AddRange(Edge((x, y), (right, y), row > 0 ? Knob(column, row - 1, across: false) : 0));
            var rightKnob = column < Columns - 1 ? -Knob(column, row, across: true) : 0;
            points.AddRange(Edge((right, y), (right, bottom), rightKnob));
            points.AddRange(Edge((right, bottom), (x, bottom), row < Rows - 1 ? -Knob(column, row, across: false) : 0));
            points.AddRange(Edge((x, bottom), (x, y), column > 0 ? Knob(column - 1, row, across: true) : 0));
            return "M" + string.Join(" ", points.Select(point => Invariant($"{point.X:0.#},{point.Y:0.#}"))) + "Z";
        }

        /// <summary>
        /// Which way the edge after a cell bulges: +1 into the cell past it (right of or below), -1 back into it.
        /// </summary>
        private static int Knob(int column, int row, bool across) =>
            (column + row + (across ? 0 : 1)) % 2 == 0 ? 1 : -1;

        /// <summary>
        /// The points of an edge after its start, with a knob in its middle. Bulge +1 is to the right of the way from
        /// start to end, which is into the cell as it is walked clockwise on the screen; -1 is out of it.
        /// </summary>
        private IEnumerable<(float X, float Y)> Edge((float X, float Y) from, (float X, float Y) to, int bulge)
        {
            if (bulge != 0)
            {
                var (length, along) = (0f, (X: to.X - from.X, Y: to.Y - from.Y));
                length = MathF.Sqrt(along.X * along.X + along.Y * along.Y);
                var unit = (X: along.X / length, Y: along.Y / length);

                // In screen coordinates, whose y points down, the right of a heading (x, y) is (-y, x).
                var outward = (X: -unit.Y * bulge, Y: unit.X * bulge);
                (float X, float Y) At(float u, float v) =>
                    (from.X + unit.X * u + outward.X * v, from.Y + unit.Y * u + outward.Y * v);

                var middle = length / 2;
                var (radius, rise, neck) = (Unit * KnobRadius, Unit * KnobRise, Unit * NeckHalf);
                yield return At(middle - neck, 0);
                for (var step = 0; step <= ArcSteps; step++)
                {
                    // From below the left of the knob, over its top, to below its right.
                    var angle = MathF.PI * (1.25f - 1.5f * step / ArcSteps);
                    yield return At(middle + radius * MathF.Cos(angle), rise + radius * MathF.Sin(angle));
                }

                yield return At(middle + neck, 0);
            }

            yield return to;
        }

        private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
    }
}
