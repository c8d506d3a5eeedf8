/*
 * Collects one frame's draw items and compares it with another frame to tell how much has moved.
 * Capture empties the list and hands it to DrawOrder, which walks the scenes and has each visual
 * call back into the Add methods from back to front. DrawOrder sets MarksAmbient before each
 * visual draws, and the Add methods copy it into the item. Line points lie in one shared list, and
 * each line item holds its range there.
 */
using System.Runtime.InteropServices;

namespace Wondertrails.Engine.Drawing;

/// <summary>Everything that shows in one frame, from back to front.</summary>
public sealed class DrawList
{
    /// <summary>
    /// Limits both the alpha and the area scale of a transform; at or below it nothing is added.
    /// </summary>
    private const float Invisible = 1f / 512;

    private readonly List<DrawItem> items = [];
    private readonly List<Vector2> points = [];
    private readonly DrawOrder order = new();

    /// <summary>
    /// A view of the list's own storage, so take it afresh after each Capture.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The points of all lines, in screen space.</summary>
    public ReadOnlySpan<Vector2> Points => CollectionsMarshal.AsSpan(points);

    /// <summary>Replaces the list with what the loaded scenes show now.</summary>
    public void Capture()
    {
        items.Clear();
        points.Clear();
        order.Draw(this);
        MarksAmbient = false;
    }

    /// <summary>Whether the items that are added now are moved only by ambient motion.</summary>
    internal bool MarksAmbient { get; set; }

    public bool LooksLike(DrawList other) => Items.SequenceEqual(other.Items) && Points.SequenceEqual(other.Points);

    /// <summary>
    /// What kind of motion has happened since another frame: none, only ambient motion, or more; a thing that comes,
    /// goes or changes and is not ambient is more.
    /// </summary>
    public Pace ChangeSince(DrawList other)
    {
        if (LooksLike(other))
        {
            return Pace.Still;
        }

        // Walks both lists in step, passing over ambient items, so an ambient thing may come or go
        // without upsetting the pairing: [ambient, B] against [B] pairs B with B and gives
        // Ambient.
        var (mine, theirs) = (0, 0);
        while (true)
        {
            mine = NextLively(mine);
            theirs = other.NextLively(theirs);
            if (mine == items.Count || theirs == other.items.Count)
            {
                return mine == items.Count && theirs == other.items.Count ? Pace.Ambient : Pace.Full;
            }

            var (item, before) = (items[mine++], other.items[theirs++]);
            // Ranges are blanked because an ambient line with more points shifts the ranges after
            // it; the points themselves are compared instead.
            if (item with { Points = default } != before with { Points = default }
                || !Points[item.Points].SequenceEqual(other.Points[before.Points]))
            {
                return Pace.Full;
            }
        }
    }

    internal void AddQuad(Picture? picture, Rect region, Matrix3x2 transform, Color tint, Rect clip)
    {
        if (Shows(transform, tint) && Rect.Unit.Transformed(transform).Overlaps(clip))
        {
            items.Add(
                new DrawItem(DrawKind.Quad, tint, clip)
                {
                    Picture = picture,
                    Region = region,
                    Transform = transform,
                    IsAmbient = MarksAmbient,
                });
        }
    }

    internal void AddText(TextBlock text, Matrix3x2 transform, Color tint, Rect clip)
    {
        // Measured in font sizes. Without a box the reach is a generous guess from the length: 3
        // characters give a square of 8, 4 to each side of the centre.
        var reach = text.Box == default ? new Vector2(text.Text.Length * 2 + 2) : text.Box + Vector2.One;
        if (Shows(transform, tint) && Rect.Around(Vector2.Zero, reach).Transformed(transform).Overlaps(clip))
        {
            items.Add(new DrawItem(DrawKind.Text, tint, clip)
            {
                Text = text,
                Transform = transform,
                IsAmbient = MarksAmbient,
            });
        }
    }

    internal void AddLine(ReadOnlySpan<Vector2> line, float width, Matrix3x2 transform, Color tint, Rect clip)
    {
        if (line.IsEmpty || !Shows(transform, tint))
        {
            return;
        }

        var first = points.Count;
        foreach (var point in line)
        {
            points.Add(Vector2.Transform(point, transform));
        }

        // The square root of the area scale is one even factor for the width: scaling by 2 and 8
        // widens a line by 4.
        var scale = MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));
        items.Add(new DrawItem(DrawKind.Line, tint, clip)
        {
            Points = first..points.Count,
            LineWidth = width * scale,
            IsAmbient = MarksAmbient,
        });
    }

    private int NextLively(int from)
    {
        while (from < items.Count && items[from].IsAmbient)
        {
            from++;
        }

        return from;
    }

    /// <summary>
    /// Mirroring makes the determinant negative, hence the absolute value; an object scaled flat
    /// has zero and is left out.
    /// </summary>
    private static bool Shows(Matrix3x2 transform, Color tint) =>
        tint.A > Invisible && MathF.Abs(transform.GetDeterminant()) > Invisible;
}
