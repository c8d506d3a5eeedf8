namespace Wondertrails.Engine;

/// <summary>The packaged pictures, sounds and texts, by resource name.</summary>
public static class Content
{
    private static IContentLibrary Library => Runtime.Platform.Content;

    /// <summary>A picture that must exist. A missing one is logged and draws nothing.</summary>
    public static Sprite Sprite(string name) =>
        FindSprite(name) ?? Missing("picture", name, Drawing.Sprite.FromSvg(name, 1, 1, ""));

    /// <summary>A picture that may not exist. The sprite is named after the last part of the resource name.</summary>
    public static Sprite? FindSprite(string name) =>
        Library.LoadPicture(name) is { } picture ? new Sprite(name[(name.LastIndexOf('/') + 1)..], picture) : null;

    /// <summary>The pictures that lie directly in a folder, ordered by name.</summary>
    public static Sprite[] SpritesIn(string folder) =>
    [
        .. Library.PictureNames
            .Where(name => name.StartsWith(folder + '/', StringComparison.Ordinal))
            .Where(name => name.LastIndexOf('/') == folder.Length)
            .Order(StringComparer.Ordinal)
            .Select(Sprite),
    ];

    /// <summary>A sound that must exist. A missing one is logged.</summary>
    public static SoundClip? Sound(string name) => FindSound(name) ?? Missing<SoundClip?>("sound", name, null);

    /// <summary>A sound that the game can do without.</summary>
    public static SoundClip? FindSound(string name) => Library.LoadSound(name);

    /// <summary>A text file, named with its ending. A missing one is logged and reads as empty.</summary>
    public static string Text(string name) => Library.LoadText(name) ?? Missing("text", name, "");

    private static T Missing<T>(string kind, string name, T substitute)
    {
        Log.Error($"There is no {kind} named \"{name}\".");
        return substitute;
    }
}
