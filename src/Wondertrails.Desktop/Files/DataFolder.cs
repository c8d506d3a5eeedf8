namespace Wondertrails.Desktop.Files;

/// <summary>Finds the folder that holds the user's preferences, settings and log.</summary>
public static class DataFolder
{
    public static string Locate() =>
        Environment.GetEnvironmentVariable("WONDERTRAILS_DATA") is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Wondertrails");
}
