namespace Wondertrails.Explore.Host;

/// <summary>One way of playing an explore game, which a button of the list asks for by its two names.</summary>
/// <param name="Name">What the game finds in <see cref="ExploreData.GAME_SELECTED"/>.</param>
/// <param name="TemplateName">Shared by a game's variants. It is the achievements' session key too.</param>
/// <param name="Template">Builds the game, backdrop included, below an object at the middle of the screen.</param>
public sealed record ExploreVariant(string Name, string TemplateName, Template<Component> Template);
