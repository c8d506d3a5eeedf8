using Wondertrails.Sounds.Measuring;
using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds;

/// <summary>Bakes or measures the app's sounds; run from the repository's root by <c>tools/sounds.sh</c>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not ["bake" or "measure", .. var prefixes])
        {
            Console.Error.WriteLine("usage: tools/sounds.sh [bake|measure] [PREFIX...]");
            return 2;
        }

        try
        {
            var library = Library.Read(Path.Combine("tools", "sounds"));
            var sounds = library.StartingWith(prefixes);
            if (args[0] == "measure") return Report.Print(sounds, library) ? 0 : 1;

            Baker.Bake(sounds, library.Lexicon);
            Console.WriteLine($"Baked {sounds.Count} sounds.");
            return 0;
        }
        catch (Exception error) when (Causes(error).All(cause => cause is BakeException))
        {
            foreach (var message in Causes(error).Select(cause => cause.Message).Distinct()) Console.Error.WriteLine(message);
            return 1;
        }
    }

    /// <summary>What went wrong: work done in parallel may fail in several places at once.</summary>
    private static IEnumerable<Exception> Causes(Exception error) => error is AggregateException many
        ? many.Flatten().InnerExceptions.Select(inner => inner.GetBaseException())
        : [error.GetBaseException()];
}
