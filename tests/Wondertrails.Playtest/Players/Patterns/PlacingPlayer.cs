using Wondertrails.LevelGames.Framework.Dragging;
using Wondertrails.LevelGames.Patterns.Placing;

namespace Wondertrails.Playtest.Players.Patterns;

/// <summary>Carries the piece that fits to the hole.</summary>
public abstract class PlacingPlayer(string id) : LevelPlayer<PlaceTheCorrectPatternController>(id)
{
    public override bool IsReady => Game.draggables is [{ IsMovable: true }, ..];

    public override int Progress => Game.hole?.Object.FindAllInChildren<MinigameDraggable>().Length ?? 0;

    public MinigameDraggable RightPiece => Game.draggables.Single(Fits);

    public MinigameDraggable WrongPiece => Game.draggables.First(piece => !Fits(piece));

    private Vector2 UnderHole => Game.hole!.Position - MinigameDraggable.Lift;

    public override void MakeMove() => App.Drag(RightPiece, UnderHole);

    public override void MakeWrongMove() => App.Drag(WrongPiece, UnderHole);

    /// <summary>Judged by the pictures, whose names are the kind of thing followed by its colour and design.</summary>
    private bool Fits(MinigameDraggable piece) =>
        Game.hole!.SpriteRenderer.Sprite!.Name.Split(' ', 2)[1] == piece.SpriteRenderer.Sprite!.Name.Split(' ', 2)[1];
}
