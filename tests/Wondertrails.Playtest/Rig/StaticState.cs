/*
 * Gives each run the static state of a fresh process, though all runs share one. The first Reset
 * walks the static fields of the app's assemblies and stores an action in restorers for whatever
 * can be put back. Every Reset, the first included, then runs those actions in order, so it must
 * come before the app starts.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wondertrails.Playtest.Rig;

/// <summary>Remembers the app's static fields as a new process has them, and puts them back for each run.</summary>
internal static class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> restorers = [];

    public static void Reset(PlatformServices platform)
    {
        if (restorers.Count == 0)
        {
            // Remembered before Runtime.Start, which would otherwise leave its own changes in the
            // remembered values.
            Remember(typeof(Runtime));

            // The app's static fields may load pictures, and for that the engine must be running.
            Runtime.Start(platform, new SceneList { ["Empty"] = _ => { } }, "Empty");
            Remember(typeof(Palette));
            Remember(typeof(GameAppManager));
            Remember(typeof(LevelGames.LevelGameList));
            Remember(typeof(Explore.Catalogue.DataProvider));
        }

        restorers.ForEach(restore => restore());
    }

    private static void Remember(Type anchor)
    {
        var written = anchor.Assembly.GetTypes().Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)));
        // A closed generic base holds its own statics, but GetTypes lists only its open
        // definition, so it is added through the type that derives from it.
        var types = written.SelectMany(
            type => type.BaseType is { IsGenericType: true } generic ? [type, generic] : new[] { type });
        var closed = types.Where(type => !type.ContainsGenericParameters);
        foreach (var field in closed.SelectMany(type => type.GetFields(OwnStatics)))
        {
            var value = field.GetValue(null);
            if (!field.IsLiteral && !field.IsInitOnly)
            {
                restorers.Add(() => field.SetValue(null, value));
            }

            // Restores contents too, since a readonly field still refers to a collection that a
            // run can change.
            if (ContentsRestorer(value) is { } restoreContents)
            {
                restorers.Add(restoreContents);
            }
        }
    }

    private static Action? ContentsRestorer(object? value)
    {
        switch (value)
        {
            // Must precede the IList case, which an array would also match, only to fail on Clear
            // because its size is fixed.
            case Array array:
                var copy = (Array)array.Clone();
                return () => Array.Copy(copy, array, array.Length);
            case IList { IsReadOnly: false } list:
                var items = list.Cast<object>().ToList();
                return () =>
                {
                    list.Clear();
                    items.ForEach(item => list.Add(item));
                };
            // Covers collections such as dictionaries and sets that start empty, for which calling
            // Clear is restoration enough.
            case IEnumerable others when !others.GetEnumerator().MoveNext():
                return value.GetType().GetMethod("Clear", []) is { } clear ? () => clear.Invoke(value, null) : null;
            default:
                return null;
        }
    }
}
