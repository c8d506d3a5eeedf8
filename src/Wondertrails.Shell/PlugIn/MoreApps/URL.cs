namespace Wondertrails.Shell.PlugIn.MoreApps;

/// <summary>One app of the video feed: the name on the tile, its video and its store page.</summary>
public sealed record URL(string AppName, string Video, string AppLink);
