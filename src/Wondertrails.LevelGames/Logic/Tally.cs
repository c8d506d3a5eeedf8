namespace Wondertrails.LevelGames.Logic;

/// <summary>A row of empty places, one for each thing to find, so that a child sees how many are left.</summary>
public sealed class Tally
{
    private const float FlightSeconds = 0.6f;

    private readonly SceneObject tokens;
    private readonly Vector2[] places;
    private readonly float side;
    private int count;

    public Tally(SceneObject parent, Sprite emptyPlace, Vector2[] places, float side)
    {
        Array.ForEach(places, at => parent.AddSprite(emptyPlace, at).Fitted(side));
        (tokens, this.places, this.side) = (parent.Child("Tokens"), places, side);
    }

    /// <summary>A token flies from a point of the world to the next empty place.</summary>
    public void Add(Sprite token, Vector2 from) => tokens.AddSprite(token, tokens.ToLocal(from), order: 2).Fitted(side)
        .Object.MoveLocalTo(places[count++], FlightSeconds).Eased(Ease.OutCubic);

    public void Clear()
    {
        tokens.DestroyChildren();
        count = 0;
    }
}
