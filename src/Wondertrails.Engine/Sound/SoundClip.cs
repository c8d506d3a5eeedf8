namespace Wondertrails.Engine.Sound;

/// <summary>A packaged sound: its resource name and its length. The samples stay with the platform.</summary>
public sealed record SoundClip(string Name, float Seconds);
