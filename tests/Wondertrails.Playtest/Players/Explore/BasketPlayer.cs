/*
 * Picks things by comparing the object named in each picture with the game's right answers, then
 * drags them to the basket, or near the cat for a wrong move. Moves wait for silence so that the
 * spoken request is over first. Two deliveries make one won round, and the ending also checks the
 * sounds that were played.
 */
using Wondertrails.Explore.Catalogue;
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Requests.Basket;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Reads the cat's request, as a child hears it, and drags the two things into the basket.</summary>
[Plays(nameof(C40))]
public sealed class BasketPlayer(string variant) : ExplorePlayer<C40>(variant)
{
    public override int Levels => C40.Rounds;

    public override bool IsReady => Loose.Any();

    public override int Progress => Game.Delivered;

    /// <summary>
    /// Integer division leaves a half-finished round out: three deliveries give one win.
    /// </summary>
    public override int Wins => Progress / 2;

    /// <summary>
    /// Pieces still in a tween are left out, so a drag does not start on a moving target.
    /// </summary>
    private IEnumerable<Piece> Loose =>
        Game.Objects.Where(piece => piece.TakesTouches && !piece.Object.IsTweening());

    private bool IsAskedFor(Piece piece) =>
        Game.rightanswers.Contains(new Img(piece.PictureName).MainValue(Img.OBJECT));

    public override void MakeMove()
    {
        App.WaitForSilence();
        App.Drag(Loose.First(IsAskedFor), Game.basketcol);
    }

    public override void MakeWrongMove()
    {
        // A quick run skips the wait and may drop the wrong thing while the request is still being
        // spoken.
        if (!IsQuick)
        {
            App.WaitForSilence();
        }

        App.Drag(Loose.First(piece => !IsAskedFor(piece)), Game.catcol.Object.Position + new Vector2(0, 2));
    }

    public int TimesHeard(string part) => App.Sounds.Count(sound => sound.Contains(part, StringComparison.Ordinal));

    public override void CheckEnding()
    {
        base.CheckEnding();
        // The count must equal the number of rounds, so an instruction heard twice in a round
        // fails as well as a missing one.
        PlaytestFailure.Unless(TimesHeard("what he asks for") == Levels, "not every round had its instruction");
    }
}
