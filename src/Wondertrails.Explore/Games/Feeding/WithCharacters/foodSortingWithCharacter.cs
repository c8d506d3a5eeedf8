/*
 * Shuffles the colours, then gives the child and the piece at the same index the same one, as the
 * name of both objects; a drop is right when the names agree. The children's places are shuffled
 * apart from this, so the matching index does not show on screen.
 */
namespace Wondertrails.Explore.Games.Feeding.WithCharacters;

/// <summary>Three children dressed in red, green and yellow; each eats the fruit of the colour that it wears.</summary>
public sealed class foodSortingWithCharacter : FeedingGame
{
    private readonly string[] colors = ["red", "green", "yellow"];

    protected override string Instruction => AudioDatabase.INS_FEED_THE_FOOD_BY_THEIR_FAVORITE_COLOR;

    protected override bool ShufflesPlaces => true;

    public override bool IsRight(Piece piece, Diner diner) => diner.Object.Name == piece.Object.Name;

    protected override bool setQuestion()
    {
        // Shuffles the array itself; the loops below all rely on this one order.
        colors.Shuffle();
        foreach (var (diner, colour) in TargetTrayArray.Zip(colors))
        {
            diner.Object.Name = colour;
            diner.Dress(colour);
        }

        SelectedSprites.Clear();
        foreach (var colour in colors)
        {
            // The pattern takes a list of exactly one picture; null or another count leaves the
            // game. The children are dressed by then, but do not rise.
            if (DataProvider.Instance.GetImage(1, "fruits", ColorName: colour) is not [var fruit])
            {
                LeaveForLackOf($"{colour} fruits");
                return false;
            }

            SelectedSprites.Add(fruit);
        }

        foreach (var (piece, (colour, fruit)) in OptionTrayArray.Zip(colors.Zip(SelectedSprites)))
        {
            (piece.Object.Name, piece.Sprite) = (colour, fruit);
        }

        return true;
    }

    /// <summary>Says the fruit's colour, which is what made it right.</summary>
    protected override void PlayObjectSound(Piece piece) =>
        AudioHandler.Instance.PlayColorSoundFromImageName(piece.PictureName);

    /// <summary>
    /// Looks the wearer up by name, and gives no move if nobody matches.
    /// </summary>
    protected override (Piece From, Diner To)? TutorialMove()
    {
        var first = OptionTrayArray[0];
        return TargetTrayArray.FirstOrDefault(diner => IsRight(first, diner)) is { } wearer ? (first, wearer) : null;
    }
}
