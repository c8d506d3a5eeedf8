namespace Wondertrails.Sounds.Effects;

/// <summary>How a stroke's strength rises and falls.</summary>
internal enum Envelope
{
    /// <summary>At full strength at once, then dying away.</summary>
    Struck,

    /// <summary>Steady between a soft start and a soft end.</summary>
    Held,

    /// <summary>Strongest in the middle.</summary>
    Swell,
}
