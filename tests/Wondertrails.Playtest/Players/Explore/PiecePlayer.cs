using Wondertrails.Explore.Games.Framework;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Plays a game in which pieces are dragged to their places, and each right drop is named aloud.</summary>
public abstract class PiecePlayer<TGame>(string variant) : ExplorePlayer<TGame>(variant)
    where TGame : Component
{
    public override bool IsReady => Loose.Any();

    /// <summary>What every right drop says: by default the name of what was dropped.</summary>
    protected virtual string Words => "/ObjectSounds/";

    /// <summary>
    /// It goes by the words that the game says, so a game that counts otherwise falls out of step with it. A word that
    /// comes while another voice line sounds is heard later, or not at all, but it is said all the same.
    /// </summary>
    public override int Progress =>
        TimesHeard(Words) + App.Dropped.Count(line => line.Name.Contains(Words, StringComparison.Ordinal));

    public override int Wins => Progress == 0 ? 0 : Progress / AnswersInRound;

    /// <summary>The pieces that can be picked up now; in a hurry, those that look as if they could.</summary>
    public IEnumerable<Piece> Loose =>
        Draggables.Where(piece => (IsInAHurry ? LooksReady(piece) : piece.TakesTouches) && !piece.Object.IsTweening());

    protected abstract int AnswersInRound { get; }

    /// <summary>The spoken instructions of a round: one, or one for each of its steps.</summary>
    protected virtual int InstructionsInRound => 1;

    protected abstract IEnumerable<Piece> Draggables { get; }

    /// <summary>Makes one move towards the solution, once the voice has fallen silent.</summary>
    protected abstract void MakeRightMove();

    /// <summary>Listens first, as a child does, so that the word of its right drop is not dropped behind a long line.</summary>
    public sealed override void MakeMove()
    {
        if (!IsInAHurry)
        {
            App.WaitForSilence();
        }

        MakeRightMove();
    }

    public int TimesHeard(string part) => App.Sounds.Count(sound => sound.Contains(part, StringComparison.Ordinal));

    public override void CheckEnding()
    {
        base.CheckEnding();
        PlaytestFailure.Unless(
            TimesHeard("/Instructions/") == Levels * InstructionsInRound, "not every round had its instruction");
    }
}
