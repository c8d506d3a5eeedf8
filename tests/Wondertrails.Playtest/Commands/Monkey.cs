namespace Wondertrails.Playtest.Commands;

/// <summary>Lets a toddler loose on a game for a minute; then the player must still be able to win.</summary>
internal static class Monkey
{
    private const float Seconds = 60;

    public static Outcome Run(Player player, int seed)
    {
        var failure = Outcome.Attempt(() =>
        {
            using var app = TestApp.Start(seed);

            // Odd seeds meet the tutorial; even ones a later level.
            var level = seed % 2 == 0 && player.CanPickLevel ? 1 + new Random(seed).Next(player.Levels * 2 / 3) : 1;
            player.Open(app, level);
            bool HasLevelsLeft() => player.IsInGame && player.Wins < Math.Max(player.Levels - level, 1);
            new Toddler(app, seed).Play(Seconds, HasLevelsLeft);
            app.Wait(1);
            if (level + player.Wins <= player.Levels)
            {
                player.WinLevel();
            }
        });
        return new Outcome(failure is null ? "ok" : "failed", failure);
    }
}
