using Wondertrails.Explore.Games;
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Playtest.Commands;
using Wondertrails.Tests.Desktop;

namespace Wondertrails.Tests.Explore.Games;

/// <summary>
/// What a window passes on when a hand is rough with it, in one game of each kind: the game must still be won after.
/// The real window's own part is in <see cref="RoughHandsInRealWindowTests"/>.
/// </summary>
public sealed class RoughHandsTests
{
    public static TheoryData<string> OneOfEachKind => [.. RoughHands.OneOfEachKind];

    /// <summary>Games whose pieces wait in sight while another goes in or back.</summary>
    public static TheoryData<string> Hurried => ["Jigsaw_Birds", "Jigsaw_Flower", "Pieceroo_City", "AllVehicleOnRoad", "foodSortingWithCharacter", "ColorByNumber", "BeadNecklacePattern/BeadsPattern1", "TractorPattern", "CTD", "CountingSeriation", "GameHandler_CharacterSeriation", "B5_MIA_Handler", "SortByFeature", "Sorting_Animals"];

    [Theory]
    [MemberData(nameof(OneOfEachKind))]
    public void A_game_is_won_after_instant_taps_fast_drags_a_release_outside_a_resize_and_a_minimise(string variant)
    {
        var player = Roster.Players.Single(each => each.Name == variant);
        using var app = player.Start();
        var (piece, aside) = RoughHands.Grip();

        // An instant tap, and a drag of a few moves within one frame.
        app.Tap(piece);
        InputQueue.PointerDown(piece.OnScreen);
        InputQueue.PointerMove(Vector2.Lerp(piece.OnScreen, aside.OnScreen, 0.5f));
        InputQueue.PointerMove(aside.OnScreen);
        InputQueue.PointerUp(aside.OnScreen);
        app.Step();
        Settle(app);

        // Let go beyond the window's edge, with the window made 4:3 in the middle of the drag.
        app.Press(piece);
        app.MoveTo(aside);
        Screen.Reshape(1024, 768);
        app.Step();
        InputQueue.PointerUp(new Vector2(Screen.Shown.Max.X + 200, aside.OnScreen.Y));
        app.Step();
        Screen.Reshape(TestApp.WindowSize.X, TestApp.WindowSize.Y);
        Settle(app);

        // Minimised in mid-drag: the window ends the press, and time stands still until it is back.
        app.Press(piece);
        app.MoveTo(aside);
        InputQueue.PointerUp(aside.OnScreen);
        Runtime.SetPaused(true);
        app.Step();
        Runtime.SetPaused(false);
        Settle(app);

        Assert.All(Director.FindAll<Piece>().Where(each => each.TakesTouches), each => Assert.True(
            Screen.Shown.Contains(((Spot)each).OnScreen), $"{each.Object.Name} lies off the board"));
        while (player.Wins < player.Levels)
        {
            player.WinLevel();
        }
    }

    /// <summary>A child does not wait for a piece to settle before the next drag; what looks ready must answer.</summary>
    [Theory]
    [MemberData(nameof(Hurried))]
    public void A_drag_made_at_once_after_a_right_one_counts(string variant)
    {
        var player = Roster.Players.Single(each => each.Name == variant);
        using var app = player.Start();

        var hasty = 0;
        while (player.Wins < player.Levels)
        {
            player.WaitUntilReady();
            hasty += Rush.WinInAHurry(app, player);
        }

        Assert.True(hasty > 0, "no move followed a right one");
    }

    private static void Settle(TestApp app)
    {
        app.Wait(2);
        Assert.False(Pointer.IsHeld);
    }
}
