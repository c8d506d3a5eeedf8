namespace Wondertrails.Shell.Screens;

/// <summary>The highlight over a pressed game button.</summary>
public sealed class GameBtnSelectionOverlay : Component
{
    public required SpriteRenderer _spriteRenderer { get; init; }
}
