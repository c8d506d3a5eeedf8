using Wondertrails.Explore.Catalogue;
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Words.FlashCards;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>
/// Listens to each word and taps the next arrow, three cards on; then leaves by the back key. A deck whose pictures
/// are not all packaged must give up at once, with an error, and lead back to the list.
/// </summary>
[Plays(nameof(FlashCards))]
public sealed class FlashCardsPlayer(string variant) : ExplorePlayer<FlashCards>(variant)
{
    /// <summary>The game never ends, so the rig turns this many cards and leaves.</summary>
    private const int Cards = 3;

    /// <summary>Whether every photo of the deck is packaged.</summary>
    public bool IsPackaged => ImgDatabase.Instance.realImages[Name]
        .All(photo => Content.FindSprite($"Common/AllImages/RealImages/{Name}/{photo}") is not null);

    public override int Levels => IsPackaged ? Cards : 0;

    public override bool IsReady => Game.IsReady && Wins < Levels;

    /// <summary>The card in the middle, counted from the one on which the game opens; none for a deck that gave up.</summary>
    public override int Progress => IsPackaged ? Game.selobjnum - 1 : 0;

    public override int Wins => Progress;

    public Piece Next => Game.nextbtn;

    public override void MakeMove()
    {
        App.WaitForSilence();
        App.TapAndWait(Next);
    }

    public override bool IsWrongMoveRefusable => false;

    /// <summary>The card itself is no button.</summary>
    public override void MakeWrongMove() => App.TapAndWait(Game.selObjs[1].photo);

    public override void WaitForVictory()
    {
    }

    /// <summary>Hears the last word out, as a child would, before leaving.</summary>
    public override void CheckEnding()
    {
        if (!IsPackaged)
        {
            App.WaitForScene(ScenesHandler.MAIN_SCENE);
            PlaytestFailure.Unless(
                App.Log.Errors.Any(error => error.Contains($"RealImages/{Name}/", StringComparison.Ordinal)),
                "the missing pictures were not logged");
            return;
        }

        App.WaitUntil(() => Game.IsReady, "the last word");
        App.WaitForSilence();
        App.Press(Key.Escape);
        App.WaitForScene(ScenesHandler.MAIN_SCENE);
    }

    protected override void TapIntoGame(int level)
    {
        App.AllowsErrors = !IsPackaged;
        if (IsPackaged)
        {
            base.TapIntoGame(level);
        }
        else
        {
            App.OpenExploreGame(Name);
        }
    }
}
