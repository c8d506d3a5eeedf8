namespace Wondertrails.Explore.Menu;

/// <summary>A panel of the explore list, which holds the games of one kind.</summary>
/// <param name="emblem">The picture beside the title, below "Explore/Kinds/".</param>
internal sealed record PanelInfo(string title, string emblem, CategoryInfo[] categories);
