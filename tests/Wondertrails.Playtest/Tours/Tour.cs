namespace Wondertrails.Playtest.Tours;

/// <summary>A walk through screens that are not games, for <c>playtest shots</c> and <c>playtest bench</c>.</summary>
public abstract class Tour
{
    public abstract string Name { get; }

    public virtual TestApp Start(int seed) => TestApp.Start(seed);

    /// <summary>Walks the app, and calls <paramref name="shoot"/> with a name at each screen.</summary>
    public abstract void Walk(TestApp app, Action<string> shoot);
}
