using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Wondertrails.Tests.Desktop;

/// <summary>Waits for what another thread or process will do, for as long as a busy machine may need.</summary>
internal static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for: {what}");
            Thread.Sleep(20);
        }
    }
}
