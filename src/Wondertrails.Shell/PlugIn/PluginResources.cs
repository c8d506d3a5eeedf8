namespace Wondertrails.Shell.PlugIn;

/// <summary>What the plug-in brings with it in the app's package.</summary>
public sealed class PluginResources
{
    public const string LocalizationName = "PlugIn/Localization.txt";

    /// <summary>The tilde table of the plug-in's texts, or null when the package lacks it.</summary>
    public string? Localization { get; init; } = Runtime.Platform.Content.LoadText(LocalizationName);
}
