namespace Wondertrails.Explore.Games.Feeding.HungryBird;

/// <summary>Lets a food be offered to the bird by a tap, in place of a drag.</summary>
public sealed class ClickableObject : PointerEvents, IClickHandler
{
    public required LoadObjects Game { get; init; }

    void IClickHandler.OnPointerClick()
    {
        var food = Object.Get<Piece>();
        if (!food.TakesTouches)
        {
            return;
        }

        var isRight = Game.IsWanted(food);
        Game.PlayerCharacter?.Play((isRight ? "Right" : "Wrong") + Chance.Range(1, 3));
        if (isRight)
        {
            ExploreGame.spawnStar(Position);
            Game.RightAnswerTransition();
        }
        else
        {
            LoadObjects.RemoveClickListener(food);
        }
    }
}
