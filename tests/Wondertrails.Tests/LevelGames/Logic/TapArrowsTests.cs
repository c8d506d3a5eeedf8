/*
 * Checks the arrow game's fixed list of levels, its judging of taps and its robot's animation. The
 * first test reads the level data without starting the game, while the others play through
 * TapArrowsPlayer and watch the robot's current state.
 */
using Wondertrails.LevelGames.Logic.Arrows;
using Wondertrails.Playtest.Players.Logic;

namespace Wondertrails.Tests.LevelGames.Logic;

public class TapArrowsTests
{
    private readonly TapArrowsPlayer player = new();

    [Fact]
    public void The_forty_questions_come_in_their_order_and_each_has_five_answers()
    {
        const string questions = "RLUDLRUDUR" + "LDRULDLURU" + "LRDLRULDLU" + "DRLULRDURL";

        // Each question is reduced to the first letter of its name, so one comparison checks both
        // the order and the number of levels.
        Assert.Equal(questions, string.Concat(ArrowLevels.All.Select(level => $"{level.Question}"[0])));
        Assert.All(ArrowLevels.All, level => Assert.Equal(5, level.Answers.Count(answer => answer == level.Question)));
    }

    [Fact]
    public void A_right_arrow_counts_once_and_nothing_is_judged_after_the_win()
    {
        using var app = player.Start(level: 9);
        var (right, wrong) = (TapArrowsPlayer.Unfound(right: true), TapArrowsPlayer.Unfound(right: false)[0]);

        // Four arrows are tapped twice each. If repeats counted, the fifth tap would already win,
        // as a level has five right answers.
        foreach (var arrow in right[..4])
        {
            app.TapAndWait(arrow);
            app.TapAndWait(arrow);
        }

        Assert.Equal(0, player.Wins);
        app.TapAndWait(right[4]);
        app.TapAndWait(wrong);
        // The wrong tap after the win must not replace the robot's Win state.
        Assert.Equal((1, "Win"), (player.Wins, player.Game.robot_anim.CurrentState));
    }

    [Fact]
    public void After_a_move_the_robot_idles_in_either_of_two_ways()
    {
        using var app = player.Start(level: 2);
        // The set drops repeats, and ten moves give both idles a chance to turn up. Sorting makes
        // it irrelevant which came first.
        HashSet<string?> idles = [];

        for (var move = 0; move < 10; move++)
        {
            player.MakeWrongMove();
            app.Wait(1.3f);
            idles.Add(player.Game.robot_anim.CurrentState);
        }

        Assert.Equal(["Idle", "LookAround"], idles.Order());
    }
}
