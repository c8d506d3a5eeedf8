namespace Wondertrails.Engine.Platform;

/// <summary>The new content of a saved game, with what a list of saved games would show of it.</summary>
public sealed record SavedGameUpdate(byte[] Data, string Description, long PlayedSeconds);
