namespace Wondertrails.Sounds.Voice;

/// <summary>How a line is spoken, and what the recogniser may mistake it for.</summary>
internal enum Manner
{
    /// <summary>An instruction or a name, at an even pace and tune.</summary>
    Plain,

    /// <summary>Praise: brighter, higher and with more tune than an instruction.</summary>
    Lively,

    /// <summary>Comfort after a miss: kind, low and unhurried.</summary>
    Calm,

    /// <summary>A letter's name, drawn out so that it is told apart from the other 25.</summary>
    Letter,

    /// <summary>A number, told apart from the other numbers.</summary>
    Number,

    /// <summary>A colour, told apart from the other colours.</summary>
    Colour,
}
