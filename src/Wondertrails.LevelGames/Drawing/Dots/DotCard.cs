namespace Wondertrails.LevelGames.Drawing.Dots;

/// <summary>A card of nine numbered dots. Its lines are in its own space, so they grow and travel with it.</summary>
public sealed class DotCard : Component
{
    private readonly List<LineRenderer> lines = [];

    /// <summary>Dot 1 first.</summary>
    public required IReadOnlyList<Collider> Dots { get; init; }

    public required Template<LineRenderer> lineRendererTemplate { get; init; }

    public IReadOnlyList<LineRenderer> Lines => lines;

    /// <summary>Where a dot is on the card.</summary>
    public Vector2 PlaceOf(int dot) => Dots[dot - 1].Object.LocalPosition;

    /// <summary>Begins a line with both of its ends on a dot.</summary>
    public LineRenderer GenerateLineRenderer(int source)
    {
        var line = lineRendererTemplate.Instantiate(Object);
        line.Object.Name = $"LineRenderer_{source}";
        line.Points.AddRange([PlaceOf(source), PlaceOf(source)]);
        return line;
    }

    /// <summary>Ends a line on a dot, and keeps it until the card is wiped.</summary>
    public void Keep(LineRenderer line, int dest)
    {
        line.Points[1] = PlaceOf(dest);
        line.Object.Name += $"_{dest}";
        lines.Add(line);
        Twinkle(Dots[dest - 1]);
    }

    /// <summary>Draws a line by itself.</summary>
    public Routine Draw(DotPair pair, float seconds)
    {
        var line = GenerateLineRenderer(pair.First);
        var tip = line.Object.Child("Tip", PlaceOf(pair.First));
        for (var move = tip.MoveLocalTo(PlaceOf(pair.Second), seconds); move.IsActive;)
        {
            line.Points[1] = tip.LocalPosition;
            yield return Wait.NextStep;
        }

        Keep(line, pair.Second);
    }

    public void Celebrate()
    {
        foreach (var dot in Dots)
        {
            Twinkle(dot).Repeated(3);
        }
    }

    public void Wipe()
    {
        lines.ForEach(line => line.Object.Destroy());
        lines.Clear();
    }

    /// <summary>Only the picture swells: the dot's reach stays as it is.</summary>
    private static Tween Twinkle(Collider dot)
    {
        var picture = dot.Object.Children[0];
        picture.CompleteTweens();
        return picture.PunchScale(0.3f, 0.5f);
    }
}
