namespace Wondertrails.LevelGames.Puzzles.Pieces;

/// <summary>A puzzle's scenery: the robot brings a tray, and an easel on which the board pops up.</summary>
public sealed class PuzzleTable
{
    /// <summary>
    /// The camera stands back this far and the table is enlarged to match, so that a piece which rides above the finger
    /// still touches the target under it.
    /// </summary>
    public const float Zoom = 2;

    private readonly SceneObject tray;
    private readonly SpriteRenderer boardSource;
    private readonly AppearOneByOne m_OptionAnimation;

    public PuzzleTable(Scene scene, Backdrop backdrop, BoardAndTray layout, Sprite easel)
    {
        Stage = LevelStage.Add(scene, backdrop, LevelStage.UsualHalfHeight * Zoom);
        var furniture = scene.Child("Table").Scaled(Zoom);
        furniture.AddSprite(easel, layout.BoardSpot);
        tray = layout.AddTray(furniture);

        boardSource = furniture.AddSprite(null, layout.BoardSpot);
        boardSource.IsEnabled = false;
        m_ImageAnimation = AppearObj.Add(boardSource.Object);
        Board.IsActive = false;
        m_OptionAnimation = scene.Add(new AppearOneByOne { sprites = [], appearTime = 0.14f });

        ObjectAnim = Stage.AddRobotAway().Brings(furniture);
    }

    public LevelStage Stage { get; }

    public Animator ObjectAnim { get; }

    public AppearObj m_ImageAnimation { get; }

    /// <summary>The parent of what lies on the board, and so comes and goes with it.</summary>
    public SceneObject Board => m_ImageAnimation.Object;

    /// <summary>Makes places for pieces, measured from the middle of the tray.</summary>
    public SceneObject[] AddSpawnPoints(params Vector2[] places) => [.. places.Select(at => tray.Child("Place", at))];

    public void ShowBoard(Sprite picture)
    {
        boardSource.Sprite = picture;
        Board.IsActive = true;
        m_ImageAnimation.Appear(boardSource, isAudio: true);
    }

    /// <summary>Hides the pieces, and lets them appear one by one.</summary>
    public void Deal(IReadOnlyList<PatternPiece> pieces)
    {
        foreach (var piece in pieces)
        {
            (piece.Object.IsActive, piece.Image.IsEnabled) = (false, false);
        }

        m_OptionAnimation.Appear([.. pieces.Select(piece => piece.Image)]);
    }

    /// <summary>Fades the tray in, or out of the way once it is empty.</summary>
    public void ShowTray(bool isShown) => tray.FadeTo(isShown ? 1 : 0, 0.3f);

    public void Clear(IReadOnlyList<PatternPiece> pieces)
    {
        m_OptionAnimation.DisappearNoAnim();
        Board.IsActive = false;
        Board.DestroyChildren();
        foreach (var piece in pieces)
        {
            piece.Object.Destroy();
        }
    }
}
