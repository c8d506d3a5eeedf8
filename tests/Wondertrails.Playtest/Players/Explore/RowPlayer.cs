using Wondertrails.Explore.Games.Matching.Rows;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Drags each option onto the empty slot under the question that shows the same picture.</summary>
[Plays(nameof(B5_MIA_Handler), nameof(B5_MUC_Handler))]
public sealed class RowPlayer(string variant) : ExplorePlayer<RowMatchingGame>(variant)
{
    public override int Levels => RowMatchingGame.Rounds;

    public override bool IsReady => Loose.Any() && !Tiles.Any(tile => tile.Object.IsTweening());

    public override int Progress => Game.matchCounter;

    public override int Wins => GameCounter.GetCounterValue();

    private IEnumerable<RowTile> Tiles => Game.Questions.Concat(Game.Answers).Concat(Game.Options);

    /// <summary>The options that can be picked up now; in a hurry, those that look as if they could.</summary>
    private IEnumerable<RowTile> Loose => Game.Options.Where(option => option.Handler is not null
        && (IsInAHurry ? LooksReady(option.Object, option.Image.Alpha) : option.Collider.IsLive));

    /// <summary>Listens first, as a child does, so that the word of a right move is not dropped behind a long line.</summary>
    public override void MakeMove()
    {
        if (!IsInAHurry)
        {
            App.WaitForSilence();
        }

        var option = Loose.First();
        App.Drag(option, SlotOf(option, wanted: true));
    }

    public override void MakeWrongMove()
    {
        var option = Loose.First();
        App.Drag(option, SlotOf(option, wanted: false));
    }

    private RowTile SlotOf(RowTile option, bool wanted) => Game.Answers
        .Where((slot, k) => slot.Collider.IsLive && (Game.Questions[k].SpriteName == option.SpriteName) == wanted)
        .First();
}
