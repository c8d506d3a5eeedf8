namespace Wondertrails.LevelGames.Framework;

/// <summary>
/// How a level game answers a wrong move: its refusal sound at once, over whatever else sounds (the instruction, the
/// answer to the last move), so that a child who cannot read hears that the move did not count, and a shake of the
/// piece that was refused. A game whose own answer has no sound gets the shared one, as the explore games do.
/// </summary>
public static class Refusal
{
    /// <summary>The shared answer to a wrong move.</summary>
    public const RightWrongSFX Sound = RightWrongSFX.Wrong2;

    private const float ShakeSeconds = 0.4f;

    private static readonly Vector2 ShakeBy = new(0.12f, 0);

    /// <summary>Plays the refusal sound, and shakes the piece, if one is given.</summary>
    public static void Answer(SceneObject? piece = null, RightWrongSFX sound = Sound)
    {
        AudioManager.Instance.PlayOneShot(sound);
        if (piece is not null)
        {
            Shake(piece);
        }
    }

    /// <summary>The refused piece's shake, for a piece that is first sent home and shakes there.</summary>
    public static Tween Shake(SceneObject piece) => piece.Shake(ShakeBy, ShakeSeconds);
}
