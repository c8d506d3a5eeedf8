using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Effects;

/// <summary>One row of a recipe: a run of strokes of one timbre, one stroke a pitch.</summary>
internal sealed record Layer(Timbre Timbre, double Start, double Seconds, Glide[] Pitches)
{
    public double Decibels { get; private init; }

    /// <summary>Seconds from one stroke to the next.</summary>
    public double Every { get; private init; } = 0.1;

    /// <summary>How often the run of pitches is played.</summary>
    public int Times { get; private init; } = 1;

    /// <summary>Decibels lost from the first stroke to the last.</summary>
    public double Fade { get; private init; }

    /// <summary>From 0 to 1, how far each stroke strays in time, pitch and strength.</summary>
    public double Scatter { get; private init; }

    /// <summary>Semitones of vibrato.</summary>
    public double Wobble { get; private init; }

    public static Layer Read(Row row)
    {
        if (row.Words is not [var name, var start, var seconds, var pitches, .. var options])
        {
            throw row.Fault("expected: timbre start seconds pitches [option=value ...]");
        }

        var timbre = Timbre.ByName.GetValueOrDefault(name) ?? throw row.Fault($"there is no timbre '{name}'");
        Glide[] glides = [.. pitches.Split(',').Select(pitch => Glide.Read(row, pitch))];
        return options.Aggregate(
            new Layer(timbre, row.Number(start), row.Number(seconds), glides),
            (layer, option) => option.Split('=') switch
            {
                ["gain", var value] => layer with { Decibels = row.Number(value) },
                ["every", var value] => layer with { Every = row.Number(value) },
                ["times", var value] => layer with { Times = (int)row.Number(value) },
                ["fade", var value] => layer with { Fade = row.Number(value) },
                ["scatter", var value] => layer with { Scatter = row.Number(value) },
                ["wobble", var value] => layer with { Wobble = row.Number(value) },
                _ => throw row.Fault($"there is no option '{option}'"),
            });
    }
}
