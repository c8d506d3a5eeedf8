namespace Wondertrails.Playtest.Players.Drawing;

/// <summary>Draws the figure as it is.</summary>
public sealed class CopyDotsPlayer() : DotsPlayer("CTD", isMirrored: false);
