using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Sorting.ByProperty;
using Wondertrails.Explore.Games.Sorting.Trays;
using Wondertrails.Explore.Games.Sorting.TwoGroups;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Sorts by the signs of the boxes, as a child who knows the groups does.</summary>
/// <remarks>Not every right drop is named aloud, so it counts the slots that fill rather than the words it hears.</remarks>
public abstract class TraySortingPlayer<TGame>(string variant) : ExplorePlayer<TGame>(variant)
    where TGame : TraySortingGame
{
    private int filledBefore;
    private int filledNow;

    public override bool IsReady => Loose.Any();

    public override int Progress
    {
        get
        {
            var filled = Slots.Count(slot => slot.Object.Name == SortingBox.Completed);
            if (filled < filledNow)
            {
                filledBefore += filledNow;
            }

            filledNow = filled;
            return filledBefore + filledNow;
        }
    }

    public override int Wins => Progress / Slots.Count();

    private IEnumerable<Piece> Slots => Game.TargetTray.SelectMany(box => box.Slots);

    /// <summary>The pictures that can be picked up now; in a hurry, those that look as if they could.</summary>
    private IEnumerable<Piece> Loose => Game.OptionTray.Where(piece =>
        (IsInAHurry ? LooksReady(piece) : piece.TakesTouches) && piece.Object.IsActive && !piece.Object.IsTweening());

    public override void MakeMove()
    {
        if (!IsInAHurry)
        {
            App.WaitForSilence();
        }

        var piece = Loose.First();
        App.Drag(piece, Game.TargetTray.First(box => Takes(box, piece)).Body);
    }

    public override void MakeWrongMove()
    {
        var piece = Loose.First();
        App.Drag(piece, Game.TargetTray.First(box => !Takes(box, piece)).Body);
    }

    public override void CheckEnding()
    {
        base.CheckEnding();
        var instructions = App.Sounds.Count(sound => sound.Contains("/Instructions/", StringComparison.Ordinal));
        PlaytestFailure.Unless(instructions == Levels, "not every round had its instruction");
    }

    private bool Takes(SortingBox box, Piece piece) =>
        box.FreeSlots.Any(slot => Game.Rule.Belongs(piece.PictureName, slot.Object.Name));
}

[Plays(nameof(SortingIsFun))]
public sealed class SortingIsFunPlayer(string variant) : TraySortingPlayer<SortingIsFun>(variant)
{
    private int? activities;

    /// <summary>Each variant has its own number, which the game tells once it runs.</summary>
    public override int Levels => activities ??= Game.Activities;
}

[Plays(nameof(Gen_Sorting))]
public sealed class GenSortingPlayer(string variant) : TraySortingPlayer<Gen_Sorting>(variant)
{
    public override int Levels => Gen_Sorting.Activities;
}
