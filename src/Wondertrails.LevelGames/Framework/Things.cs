namespace Wondertrails.LevelGames.Framework;

/// <summary>The picture catalogue, by the short names that level tables use.</summary>
public static class Things
{
    private const string Folder = "Common/AllImages/";

    /// <summary>The picture of an object's variant, such as "cat_2".</summary>
    public static Sprite Named(string thing) => Content.Sprite(Runtime.Platform.Content.PictureNames.First(name =>
        name.StartsWith(Folder, StringComparison.Ordinal) && name.Contains($"_{thing}_", StringComparison.Ordinal)));
}
