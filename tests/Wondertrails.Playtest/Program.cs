/*
 * Turns the command line into runs over the roster and an exit code. Main picks a mode by the
 * leading word and hands Report a function that runs one player, and for shots and bench a second
 * one that runs a tour. Report gathers the jobs, drops those not asked for, and prints each
 * outcome as it comes. The code is 0 when all went well, 1 after any failure or unknown name, and
 * 2 when the words fit no mode.
 */
using Wondertrails.Desktop;
using Wondertrails.Playtest.Commands;
using Wondertrails.Playtest.Tours;

namespace Wondertrails.Playtest;

/// <summary>The playtest command.</summary>
internal static class Program
{
    private const string Usage = """
        usage: playtest.sh play [NAME...] [--seed N]       win every level
               playtest.sh monkey [NAME...] [--seed N]     a minute of random input, then a win
               playtest.sh rush [NAME...] [--seed N]       win every level, each move at once after a right one
               playtest.sh shots DIR [NAME...] [--size WxH] [--every-level] [--hand]
               playtest.sh bench [NAME...]                 what steps, frames and loads cost, in a window
               playtest.sh roam [--minutes N] [--seed N]   random input over the whole app
        NAME is a game's scene or variant name, or a tour's; without one, all.
        """;

    private static int Main(string[] arguments)
    {
        var options = new Options(arguments);
        switch (options.Words)
        {
            case ["play", .. var names]:
                // The result is held back so that the voice line totals, which build up over the
                // runs, are printed before returning.
                var failed = Report(names, options, player => Play.Run(player, options.Seed));
                Console.WriteLine(
                    $"voice lines: {Play.Lines.Heard} heard, {Play.Lines.Cut} cut, {Play.Lines.Dropped} dropped");
                return failed;
            case ["monkey", .. var names]:
                return Report(names, options, player => Monkey.Run(player, options.Seed));
            case ["rush", .. var names]:
                return Report(names, options, player => Rush.Run(player, options.Seed));
            case ["shots", var folder, .. var names]:
                // The recorder is disposed only after Report has run all its jobs.
                using (var shots = new Shots(folder, options))
                {
                    return Report(names, options, shots.Run, shots.Run);
                }

            case ["bench", .. var names]:
                Heaps.KeepLean();
                using (var bench = new Bench())
                {
                    return Report(names, options, bench.Run, bench.Run);
                }

            // Matches the single word alone, so "roam" followed by a name falls through to the
            // usage text.
            case ["roam"]:
                return Print("roam", Roam.Run(options.Minutes, options.Seed), options) ? 0 : 1;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    private static int Report(
        List<string> names, Options options, Func<Player, Outcome> play, Func<Tour, Outcome>? walk = null)
    {
        // Tours join only when a walk function was passed, so a tour's name given to play, monkey
        // or rush is reported as unknown.
        List<(string Name, Func<Outcome> Run)> jobs =
        [
            .. Roster.Tours.Where(_ => walk is not null)
                .Select(tour => (tour.Name, (Func<Outcome>)(() => walk!(tour)))),
            .. Roster.Players.Select(player => (player.Name, (Func<Outcome>)(() => play(player)))),
        ];
        // Except also removes duplicates, so an unknown name typed twice counts as one failure.
        var unknown = names.Except(jobs.Select(job => job.Name)).ToList();
        unknown.ForEach(name => Console.WriteLine($"{name}: there is no such game"));
        var failures = unknown.Count;
        // With no names everything stays. The jobs keep the roster's order, tours first, whatever
        // order the names were typed in.
        jobs.RemoveAll(job => names.Count > 0 && !names.Contains(job.Name));

        // A player holds on to its game, which would count in the bench's memory, so each is let go when it is done.
        for (; jobs is [var (name, run), ..]; jobs.RemoveAt(0))
        {
            failures += Print(name, run(), options) ? 0 : 1;
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>Prints an outcome, and answers whether it was good.</summary>
    private static bool Print(string name, Outcome outcome, Options options)
    {
        var trouble = outcome.Failure is null ? "" : $" (seed {options.Seed}): {outcome.Failure}";
        Console.WriteLine($"{name}: {outcome.Summary}{trouble}");
        return outcome.Failure is null;
    }
}
