namespace Wondertrails.Sounds.Music;

/// <summary>A tune's pulse. Swing is the share of a beat that its first half takes: 0.5 is straight.</summary>
internal sealed record Metre(double Tempo = 100, int BeatsPerBar = 4, double Swing = 0.5)
{
    public double SecondsAt(double beat)
    {
        var within = beat % 1;
        var swung = within <= 0.5 ? within * 2 * Swing : 1 - (1 - within) * 2 * (1 - Swing);
        return (Math.Floor(beat) + swung) * 60 / Tempo;
    }
}
