namespace Wondertrails.Sounds.Music;

/// <summary>One instrument of a tune, with its loudness against the others and its place from -1 (left) to 1.</summary>
internal sealed record Player(Instrument Instrument, double Decibels, double Pan, IReadOnlyList<Note> Notes);
