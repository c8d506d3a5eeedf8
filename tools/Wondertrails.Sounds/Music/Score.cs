namespace Wondertrails.Sounds.Music;

/// <summary>A tune as the notes of each player: a loop of music, or a jingle that is played once.</summary>
internal sealed record Score(string Name, double Seconds, IReadOnlyList<Player> Players) : Sound(Name)
{
    public override SoundKind Kind => Loops ? SoundKind.Music : SoundKind.Effect;
}
