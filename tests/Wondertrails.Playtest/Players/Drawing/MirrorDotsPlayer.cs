namespace Wondertrails.Playtest.Players.Drawing;

/// <summary>Draws the figure with left and right changed over.</summary>
public sealed class MirrorDotsPlayer() : DotsPlayer("CTD_Mirror", isMirrored: true);
