namespace Wondertrails.LevelGames.Matching.Shadows;

/// <summary>The place of one picture: its dark outline, until the picture has been brought.</summary>
public sealed class Shadow : Component
{
    public required SpriteRenderer Picture { get; init; }

    public required Collider Outline { get; init; }

    public void Fill()
    {
        Picture.Color = Color.White;
        Object.PunchScale(0.12f, 0.4f);
        Effects.StarBurst(Position, Object.Scale.X);
    }
}
