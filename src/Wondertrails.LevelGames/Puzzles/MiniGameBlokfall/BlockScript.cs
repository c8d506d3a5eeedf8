namespace Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;

/// <summary>One cell of a piece, by which the whole piece is dragged.</summary>
public sealed class BlockScript : Component, IPressHandler
{
    public const float WaitingScale = 0.8f;
    public const int SORTING_ORDER_ON_NORMAL = 2;

    private const int SORTING_ORDER_ON_DRAG = 50;
    private const float ReturnSeconds = 0.2f;

    private Vector2 _offset;
    private bool _isDragging;

    /// <summary>Raised with the cell at every release.</summary>
    public static event Action<BlockScript>? OnBlockDragged;

    /// <summary>The grid cell that it belongs on.</summary>
    public required SceneObject myBlockInfo { get; init; }

    /// <summary>Where its piece waits.</summary>
    public required Vector2 _orgBlockPos { get; init; }

    public SceneObject Piece => Object.Parent!;

    /// <summary>Sends the piece home, small again, and returns its flight.</summary>
    public Tween ResetToOrgPos()
    {
        Piece.ScaleTo(WaitingScale, ReturnSeconds);
        return Piece.MoveTo(_orgBlockPos, ReturnSeconds);
    }

    void IPressHandler.OnPointerDown()
    {
        Piece.KillTweens();
        (_isDragging, _offset) = (true, Piece.ToLocal(Pointer.WorldPosition));
        Piece.Get<SortingGroup>().SortingOrder = SORTING_ORDER_ON_DRAG;
    }

    void IPressHandler.OnPointerUp()
    {
        FollowFinger();
        _isDragging = false;
        Piece.Get<SortingGroup>().SortingOrder = SORTING_ORDER_ON_NORMAL;
        OnBlockDragged?.Invoke(this);
    }

    protected override void OnStep()
    {
        if (_isDragging)
        {
            FollowFinger();
        }
    }

    /// <summary>The touched point stays under the finger while the piece grows to its full size.</summary>
    private void FollowFinger() => Piece.Scaled(1).Position = Pointer.WorldPosition - _offset;
}
