namespace Wondertrails.Playtest.Commands;

/// <summary>
/// Wins every level as a child in a hurry does: after each right move, the next one at once. Whatever looks ready for a
/// move then must take it; a game that is not ready must show it.
/// </summary>
public static class Rush
{
    private const int MostMoves = 500;

    /// <summary>How long a move has to count, by the measure that the player reads.</summary>
    private const float VerdictSeconds = 1.5f;

    internal static Outcome Run(Player player, int seed)
    {
        var (won, hasty) = (0, 0);
        var failure = Outcome.Attempt(() =>
        {
            using var app = TestApp.Start(seed);
            player.Open(app);
            for (; won < player.Levels; won++)
            {
                player.WaitUntilReady();
                hasty += WinInAHurry(app, player);
            }
        });
        return new Outcome($"won {won} of {player.Levels}, {hasty} moves at once", failure);
    }

    /// <summary>Wins the level that stands, and answers how many of its moves followed a right one at once.</summary>
    public static int WinInAHurry(TestApp app, Player player)
    {
        var (wins, hasty, afterRight) = (player.Wins, 0, false);
        for (var moves = 0; player.Wins == wins; moves++)
        {
            PlaytestFailure.Unless(moves < MostMoves, $"{MostMoves} moves did not win the level");
            var progress = player.Progress;
            bool Counted() => player.Progress > progress || player.Wins > wins;
            if (afterRight && player.MakeMoveAtOnce())
            {
                hasty++;
                app.WaitUntil(Counted, "a move made at once after a right one to count", VerdictSeconds);
            }
            else
            {
                app.WaitUntil(() => player.Wins > wins || (player.IsInGame && player.IsReady), $"{player.Name} to take input");
                if (player.Wins > wins)
                {
                    break;
                }

                player.MakeMove();
            }

            afterRight = WaitAtMost(app, Counted, VerdictSeconds);
        }

        return hasty;
    }

    private static bool WaitAtMost(TestApp app, Func<bool> condition, float seconds)
    {
        for (var frames = seconds / TestApp.FrameSeconds; !condition() && frames > 0; frames--)
        {
            app.Step();
        }

        return condition();
    }
}
