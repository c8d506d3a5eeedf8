/*
 * Checks a two-column picture game in which a line must join a picture on the left to its twin on
 * the right. One test draws a line within the left column, and the other follows the hint's hand
 * from its start to its end.
 */
using Wondertrails.LevelGames.Framework.Lines;
using Wondertrails.Playtest.Players.Matching;

namespace Wondertrails.Tests.LevelGames.Matching;

public class MatchTheShapesTests
{
    private readonly MatchTheShapesPlayer player = new();

    [Fact]
    public void A_line_within_one_column_is_wrong_even_when_the_numbers_agree()
    {
        using var app = player.Start(level: 2);
        var left = player.Game.leftConnectables;
        // Makes sure that the two numbers do agree at this level, so the refusal below can only
        // come from both pictures being in one column.
        Assert.Equal(left[0].Index, left[1].ConnectionId);

        app.Drag(left[0], left[1]);

        Assert.Equal(0, player.Progress);
        Assert.Equal(1, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong3));
        Assert.Empty(Director.FindAll<LineRenderer>());
        Assert.True(left[0].Collider.IsLive);
    }

    [Fact]
    public void The_hint_leads_from_the_last_open_picture_to_its_twin()
    {
        using var app = player.Start(level: 3);
        var game = player.Game;
        // A left picture's ConnectionId is the position of its twin in the right column.
        Connectable TwinOf(int row) => game.rightConnectables[game.leftConnectables[row].ConnectionId];
        // Joining row 2 makes row 1 the last open picture, which is where the hint must begin.
        app.Drag(game.leftConnectables[2], TwinOf(2));

        app.Tap(game.hand.Hint);
        Assert.Equal(game.leftConnectables[1].Position, game.hand.Tutorial.Position);

        app.Wait(HintHand.SlideSeconds - 0.05f);
        // The hand is read 0.05 seconds before its slide ends, so it is only required to be close
        // to the twin.
        Assert.InRange(Vector2.Distance(TwinOf(1).Position, game.hand.Tutorial.Position), 0, 0.05f);
    }
}
