namespace Wondertrails.Engine.Platform;

/// <summary>Which names, often taken from a server's reply, may be given to an <see cref="IFileStore"/>.</summary>
public static class FileNames
{
    private static readonly char[] Refused = ['\\', ':', '*', '?', '"', '<', '>', '|'];

    /// <summary>
    /// One or more plain parts joined by "/": none empty, "." or "..", none with a back-slash, a colon or another
    /// letter that some file system gives a meaning, and none that ends in a dot or a blank.
    /// </summary>
    public static bool IsConfined(string? name) =>
        !string.IsNullOrEmpty(name) && name.Split('/').All(part =>
            part.Length > 0 && part is not ("." or "..") && part.IndexOfAny(Refused) < 0
            && !part.Any(char.IsControl) && !part.EndsWith('.') && !part.EndsWith(' '));
}
