using Wondertrails.Explore.Games.Framework;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Plays a game in which pieces are dragged to their places, and each right drop is named aloud.</summary>
public abstract class PiecePlayer<TGame>(string variant) : ExplorePlayer<TGame>(variant)
    where TGame : Component
{
    public override bool IsReady => Loose.Any();

    /// <summary>It goes by what it hears, so a game that counts otherwise falls out of step with it.</summary>
    public override int Progress => TimesHeard("/ObjectSounds/");

    public override int Wins => Progress == 0 ? 0 : Progress / AnswersInRound;

    /// <summary>The pieces that can be picked up now.</summary>
    public IEnumerable<Piece> Loose => Draggables.Where(piece => piece.TakesTouches && !piece.Object.IsTweening());

    protected abstract int AnswersInRound { get; }

    protected abstract IEnumerable<Piece> Draggables { get; }

    public int TimesHeard(string part) => App.Sounds.Count(sound => sound.Contains(part, StringComparison.Ordinal));

    public override void CheckEnding()
    {
        base.CheckEnding();
        PlaytestFailure.Unless(TimesHeard("/Instructions/") == Levels, "not every round had its instruction");
    }
}
