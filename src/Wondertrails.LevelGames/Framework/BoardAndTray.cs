namespace Wondertrails.LevelGames.Framework;

/// <summary>A board and, to its right, a tray of the same height, which together fill the room by the robot.</summary>
/// <param name="BoardWidth">In picture pixels; the tray gets what is left.</param>
public sealed record BoardAndTray(float BoardWidth = BoardAndTray.Height)
{
    public const float Height = 820;

    private const float Left = -515, Right = 925, Middle = -65, Gap = 36;

    public Vector2 BoardSpot => new Vector2(Left + BoardWidth / 2, Middle) / Sprite.PixelsPerUnit;

    public Vector2 TraySpot => new Vector2(Right - TrayWidth / 2, Middle) / Sprite.PixelsPerUnit;

    private float TrayWidth => Right - Left - BoardWidth - Gap;

    public Sprite Board(Hue frame, Color? face = null) => Surfaces.Board(BoardWidth, Height, frame, face);

    public SceneObject AddTray(SceneObject parent) =>
        parent.AddSprite(Surfaces.Tray(TrayWidth, Height), TraySpot).Object;
}
