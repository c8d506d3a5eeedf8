namespace Wondertrails.Shell.PlugIn.MoreApps;

/// <summary>What the thumbnails ask of a web view: load a page behind a filter, show it, and close it.</summary>
/// <param name="Load">Loads a page without showing it, with the filter that each address passes; false when it did not.</param>
public sealed record PromotionPage(Func<string, Func<string, string?>?, Action<string>?, bool> Load, Action Display, Action Close);
