namespace Wondertrails.Explore.Games.Matching.Lines;

/// <summary>
/// A card of line matching, and its touch: from the press to the release a line runs from its match point to the
/// finger, and the card under the finger when it lifts is handed to the game with it.
/// </summary>
public sealed class ObjectTouchHandler_LM : Component, IPressHandler
{
    private Sprite? currentMatchPoint;

    /// <summary>Whether the finger went down on it and has not lifted.</summary>
    private bool onTap;

    /// <summary>The card as a whole, which grows in and shrinks away.</summary>
    public required SceneObject Card { get; init; }

    /// <summary>What is judged: the card's picture, which also takes the touch.</summary>
    public required SpriteRenderer Picture { get; init; }

    /// <summary>What the picture lies on.</summary>
    public required SpriteRenderer CardBg { get; init; }

    /// <summary>Where lines start and end.</summary>
    public required SpriteRenderer ObjMatchPoint { get; init; }

    public required BoxCollider Collider { get; init; }

    /// <summary>The game whose lines it draws and which judges them.</summary>
    public required GameHandler_LM Game { get; init; }


    public string PictureName => Picture.Sprite?.Name ?? "";

    /// <summary>What the angle and size modes turn or size and judge: the picture, within its card.</summary>
    public SceneObject Turned => Picture.Object;

    /// <summary>
    /// Gives the match point back the sprite that it showed at the last press. A card that was never pressed has none
    /// saved, so a card matched only as a target shows no point while the round clears away.
    /// </summary>
    public void ResetLineRender() => ObjMatchPoint.Sprite = currentMatchPoint;

    void IPressHandler.OnPointerDown()
    {
        if (!Collider.IsLive)
        {
            return;
        }

        currentMatchPoint = ObjMatchPoint.Sprite;
        ObjMatchPoint.Sprite = Game.WhiteMatchPoint;
        Game.Lines.Stretch(() => ObjMatchPoint.Position, ObjMatchPoint);
        onTap = true;
    }

    void IPressHandler.OnPointerUp()
    {
        if (!onTap)
        {
            return;
        }

        onTap = false;
        Game.Lines.LetGo();
        if (FindMatchedObject() is not { } target)
        {
            ResetLineRender();
        }
        else if (Game.CheckForRightMatch(this, target))
        {
            Game.PairMatched(this, target);
        }
        else
        {
            Game.PairNotMatched(this, target);
            ResetLineRender();
        }
    }

    /// <summary>The other unmatched card of the round under the finger, if there is one.</summary>
    private ObjectTouchHandler_LM? FindMatchedObject()
    {
        var under = Colliders.AllAt(Pointer.WorldPosition);
        return Game.currentActiveObjects.Find(card => card != this && under.Contains(card.Collider));
    }
}
