/*
 * Deals one set of pictures twice: to the clouds in the children's order, then shuffled to the
 * pieces, so that each wanted picture lies on the tray. The picture's name, copied to the cloud's
 * picture and to the piece, is the link that decides a right drop. The base class drives the
 * order: reset, deal, clouds, food, and after the last right drop the clouds go before the
 * children sink.
 */
namespace Wondertrails.Explore.Games.Feeding.WithCharacters;

/// <summary>Two children each think of a fruit; the child gives each the fruit in its cloud.</summary>
public sealed class FruitVegetableSortingWithCharacter : FeedingGame
{
    private const float HideCloudDelay = 1;

    private readonly string[] questions = ["fruits", "vegetables"];

    /// <summary>What each child thinks of, in the children's order.</summary>
    public required ThoughtCloud[] CloudArray { get; init; }

    protected override string Instruction => AudioDatabase.INS_CHOOSE_THE_CORRECT_FOOD;

    /// <summary>
    /// Later than the 2.05 seconds of the clouds, so the wishes show 0.45 seconds before the food.
    /// </summary>
    protected override float PopInDelay => 2.5f;

    /// <summary>Right when the child that it touches thinks of this very picture.</summary>
    public override bool IsRight(Piece piece, Diner diner) =>
        CloudOf(diner).thinkObj.Object.Name == piece.Object.Name;

    /// <summary>
    /// The child must be one of the game's own: for another the index would be -1 and the lookup
    /// would throw.
    /// </summary>
    private ThoughtCloud CloudOf(Diner diner) => CloudArray[Array.IndexOf(TargetTrayArray, diner)];

    protected override void ResetActivity()
    {
        foreach (var cloud in CloudArray)
        {
            cloud.thinkObj.Object.Name = "";
        }
    }

    protected override bool setQuestion()
    {
        // Asks for one picture per piece. On null the false result stops the base before the
        // children rise.
        if (DataProvider.Instance.GetImageByCategory(OptionTrayArray.Length, questions[0]) is not { } pictures)
        {
            LeaveForLackOf(questions[0]);
            return false;
        }

        SelectedSprites.Clear();
        SelectedSprites.AddRange(pictures);
        foreach (var (cloud, picture) in CloudArray.Zip(SelectedSprites))
        {
            (cloud.thinkObj.Object.Name, cloud.thinkObj.Sprite) = (picture.Name, picture);
        }

        // Only after the clouds are dealt: with A and B in the clouds, a shuffle to B, A gives the
        // first piece to the second child.
        SelectedSprites.Shuffle();
        foreach (var (piece, picture) in OptionTrayArray.Zip(SelectedSprites))
        {
            (piece.Object.Name, piece.Sprite) = (picture.Name, picture);
        }

        return true;
    }

    protected override void ShowCloud()
    {
        foreach (var cloud in CloudArray)
        {
            cloud.CloudAppear();
            cloud.Think(cloud.thinkObj.Sprite!);
        }
    }

    protected override void PlayObjectSound(Piece piece) =>
        AudioHandler.Instance.PlayObjSoundFromImageName(piece.PictureName);

    /// <summary>
    /// Counts from the last right drop, one second ahead of the switch that sinks the children.
    /// </summary>
    protected override void ActivityDone() => After(HideCloudDelay, HideCloud);

    private void HideCloud()
    {
        foreach (var cloud in CloudArray)
        {
            cloud.Forget();
            cloud.CloudDisappear();
        }
    }

    protected override (Piece From, Diner To)? TutorialMove()
    {
        var first = OptionTrayArray[0];
        return TargetTrayArray.FirstOrDefault(diner => IsRight(first, diner)) is { } thinker ? (first, thinker) : null;
    }
}
