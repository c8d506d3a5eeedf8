/*
 * Checks a game in which one shape on the left is joined to several right answers on the other
 * side. One test draws a line between two answers, and the other wins while the pieces are still
 * appearing and follows the game into level 2.
 */
using Wondertrails.LevelGames.Framework.Lines;
using Wondertrails.Playtest.Players.Matching;

namespace Wondertrails.Tests.LevelGames.Matching;

public class ConnectTheShapesTests
{
    private readonly ConnectTheShapesPlayer player = new();

    [Fact]
    public void A_line_between_two_right_answers_is_wrong_and_leaves_both_open()
    {
        using var app = player.Start(level: 2);
        var right = RightAnswers(level: 2);

        app.Drag(right[0], right[1]);

        Assert.Equal(0, player.Progress);
        Assert.Equal(1, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong2));
        // A refused line must not use up its ends, so both can still be joined later.
        Assert.All(right, answer => Assert.True(answer.Collider.IsLive));
    }

    [Fact]
    public void A_level_won_while_its_pieces_appear_starts_no_tutorial_and_leads_on()
    {
        using var app = TestApp.Start();
        player.Open(app);
        app.WaitUntil(() => player.Game.leftConnectable.Collider.IsLive, "the pieces");
        app.Wait(0.5f);

        // All lines start from the same left piece, which has to stay open until its last answer
        // is joined.
        Array.ForEach(RightAnswers(level: 1), answer => app.Drag(player.Game.leftConnectable, answer));
        Assert.Equal(1, player.Wins);

        app.Wait(2);
        // Two seconds after the early win the tutorial, the hint and readiness must all still be
        // off.
        Assert.False(player.IsReady || player.Game.hand.IsShowing || player.Game.hand.Hint.IsInteractable);
        player.WaitUntilReady();
        player.CheckLevel(2);
    }

    /// <summary>
    /// Levels are counted from 1 but stored from 0, and the answer ids are positions in
    /// rightConnectables.
    /// </summary>
    private Connectable[] RightAnswers(int level) =>
        [.. player.Game.levels[level - 1].AnswerIds.Select(id => player.Game.rightConnectables[id])];
}
