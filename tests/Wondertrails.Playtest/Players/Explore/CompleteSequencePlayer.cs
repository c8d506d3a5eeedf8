/*
 * Plays a repeating row by index: the game's count of correct objects is also the index of the
 * next place to fill, and the picture wanted there is read from an earlier place.
 */
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Sequences.CompleteSequence;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Drags to the next place the piece that shows what stands two places before it.</summary>
[Plays(nameof(CompleteSequence))]
public sealed class CompleteSequencePlayer(string variant) : ExplorePlayer<CompleteSequence>(variant)
{
    public override int Levels => CompleteSequence.Rounds;

    /// <summary>
    /// The count must stay below the number of places, since both moves use it as an index into
    /// them.
    /// </summary>
    public override bool IsReady =>
        Game.IsShown && Game.CorrectObjects < Places.Count && Loose.Any()
        && Places.TrueForAll(place => !place.Object.IsTweening());

    public override int Progress => Game.CorrectObjects;

    public override int Wins => Game.GameCounter;

    private List<Piece> Places => Game.DisplayedObjectArray;

    private IEnumerable<Piece> Loose =>
        Game.DisplayedOptionArray.Where(piece =>
            piece.Object.IsActive && piece.TakesTouches && !piece.Object.IsTweening());

    /// <summary>
    /// With a category count of 2 and 4 correct objects, place 4 must repeat place 2. A count below
    /// the category count would give a negative index and throw.
    /// </summary>
    private string Wanted => Places[Game.CorrectObjects - CompleteSequence.CategoryCount].PictureName;

    public override void MakeMove()
    {
        App.WaitForSilence();
        App.Drag(Loose.First(piece => piece.PictureName == Wanted), Places[Game.CorrectObjects]);
    }

    /// <summary>The other picture, dropped on the next place.</summary>
    public override void MakeWrongMove() =>
        App.Drag(Loose.First(piece => piece.PictureName != Wanted), Places[Game.CorrectObjects]);

    public override void CheckEnding()
    {
        base.CheckEnding();
        // The match is exact, so an instruction heard twice fails as surely as one left out.
        PlaytestFailure.Unless(
            App.Sounds.Count(sound => sound.Contains("/Instructions/", StringComparison.Ordinal)) == Levels,
            "not every round had its instruction");
    }
}
