namespace Wondertrails.Explore.Menu;

/// <summary>A button of the explore list, and the variant that it launches.</summary>
/// <param name="categoryName">The label.</param>
/// <param name="imgName">The picture, below "Explore/ButtonImages/". The button gives it a tinted ground.</param>
internal sealed record CategoryInfo(string categoryName, string imgName, string templateName, string gameName);
