namespace Wondertrails.Sounds.Music;

/// <summary>A MIDI key held from one time to another, in seconds.</summary>
internal sealed record Note(int Key, double Start, double End, int Velocity);
