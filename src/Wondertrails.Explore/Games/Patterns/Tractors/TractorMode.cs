namespace Wondertrails.Explore.Games.Patterns.Tractors;

/// <summary>What tells the two games of <see cref="TractorPattern"/> apart.</summary>
/// <param name="FadesPlaces">The empty places fade out as the vehicles drive in, and grow when they stop.</param>
/// <param name="Whistles">The vehicles whistle as they leave.</param>
public sealed record TractorMode(bool FadesPlaces, bool Whistles);
