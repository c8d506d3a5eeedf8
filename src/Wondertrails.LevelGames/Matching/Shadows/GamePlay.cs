namespace Wondertrails.LevelGames.Matching.Shadows;

/// <summary>One level on the shelves: it shows its pieces, counts the placed pictures and tells the game.</summary>
public sealed class GamePlay : Component
{
    private const float AppearSeconds = 0.2f;

    public required ShadowMatch[] actualObjects { get; init; }

    public int currPuzzles { get; private set; }

    /// <summary>Pops the pieces in one by one; only then can they be touched.</summary>
    public Routine Appear()
    {
        var colliders = Object.FindAllInChildren<Collider>();
        Array.ForEach(colliders, collider => collider.IsEnabled = false);
        foreach (var piece in Object.FindAllInChildren<AppearObj>())
        {
            piece.Appear(piece.Sprite, isAudio: true);
            yield return Wait.Seconds(AppearSeconds);
        }

        Array.ForEach(colliders, collider => collider.IsEnabled = true);
    }

    public void Disappear()
    {
        AudioManager.Instance.PlayOneShot(SFX.Apper);
        Object.SendDown<AppearObj>(piece => piece.Disappear());
    }

    public void PuzzleDone()
    {
        Object.SendUp<GameManager_S>(game => game.PicturePlaced());
        if (++currPuzzles == actualObjects.Length)
        {
            Object.SendUp<GameManager_S>(game => game.GameComplete());
        }
    }
}
