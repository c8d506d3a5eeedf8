using System.Text.Json;

namespace Wondertrails.Desktop.Files;

/// <summary>Tells trouble with the user's files, which the app outlives, from faults of our own.</summary>
internal static class FileFaults
{
    public static bool IsOfDisk(this Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The JSON reader raises the last two for a value of another kind and for a missing member.</summary>
    public static bool IsOfContents(this Exception fault) =>
        fault is JsonException or InvalidOperationException or KeyNotFoundException;
}
