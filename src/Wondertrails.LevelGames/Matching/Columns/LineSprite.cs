namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>The picture of a finished connection, unseen until its line has been drawn.</summary>
public sealed class LineSprite : Component
{
    public void Show() => Object.IsActive = true;

    public void DestroyLine() => Object.IsActive = false;
}
