namespace Wondertrails.Explore.Host;

/// <summary>One button of the explore list, and the game behind it.</summary>
/// <param name="Name">What the game finds in <see cref="ExploreData.GAME_SELECTED"/>.</param>
/// <param name="TemplateName">Shared by a game's variants. It is the achievements' session key too.</param>
/// <param name="Template">Builds the game, backdrop included, below an object at the middle of the screen.</param>
/// <param name="Title">The label on the button.</param>
/// <param name="Panel">The panel of the list in which the button stands.</param>
public sealed record ExploreVariant(
    string Name, string TemplateName, Template<Component> Template, string Title, GameKind Panel)
{
    /// <summary>The picture on the button, best 240 by 180 and transparent: the button gives it a tinted ground.</summary>
    public string Icon { get; init; } = "Explore/ButtonImages/" + Name;
}
