/*
 * Compares the landing screen after some roaming with a baseline taken when the instance is
 * created, so create it on the landing screen before the roaming starts. Check then fails at the
 * first trace it finds: piled-up objects, a mode still on, a stray loop, a dead listener or
 * something covering Play.
 */
using System.Reflection;
using Wondertrails.LevelGames;

namespace Wondertrails.Playtest.Roaming;

/// <summary>Checks, on the landing screen, that nothing remains of wherever the child has been.</summary>
internal sealed class Leftovers
{
    /// <summary>The landing screen's doors and dialogs differ a little from visit to visit.</summary>
    private const double MostGrowth = 1.5;

    /// <summary>
    /// A field-like event keeps its delegate in a private static field of the same name, and
    /// reading that field reveals the listeners.
    /// </summary>
    private static readonly FieldInfo[] StaticEvents =
    [
        .. from anchor in new[]
        {
            typeof(Runtime), typeof(Palette), typeof(Prefs), typeof(LevelGameList), typeof(ExploreData),
        }
           from type in anchor.Assembly.GetTypes()
           where !type.ContainsGenericParameters
           from raised in type.GetEvents(Statics)
           select type.GetField(raised.Name, Statics),
    ];

    private readonly int objectsAtFirst = Objects;

    public static int Objects =>
        Director.LoadedScenes.Append(Director.Kept).Sum(scene => scene.SelfAndDescendants().Count());

    private static BindingFlags Statics => BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public void Check()
    {
        // With 100 objects at first, 149 pass and 150 fail.
        PlaytestFailure.Unless(Objects < objectsAtFirst * MostGrowth, $"{Objects} objects have piled up");
        PlaytestFailure.Unless(!AppDataHandler.IsALlGameOn, "the play-all run has not ended");
        PlaytestFailure.Unless(BackButtonDaily.Instance is null, "the daily mode has not ended");
        PlaytestFailure.Unless(!Mixer.IsMuted, "the app is still muted");
        CheckLoops();
        Array.ForEach(StaticEvents, CheckListeners);

        var play = Director.FindNamed("Play")!;
        // The touch may land on a child of the button, so the nearest Button at or above it is
        // compared with Play.
        var touched = PointerRouter.TargetAt(((Spot)play).OnScreen);
        PlaytestFailure.Unless(
            touched?.FindInParents<Button>()?.Object == play, $"{touched?.Parent?.Name}/{touched?.Name} covers Play");
    }

    private static void CheckLoops()
    {
        var loops = Mixer.Voices.Where(voice => voice.Loops).Select(voice => voice.Clip.Name).ToList();
        // Exactly one loop may play while music is enabled, so a second copy of the music fails as
        // well.
        PlaytestFailure.Unless(
            loops.Count == (GameStatus.isMusicEnabled ? 1 : 0),
                $"the loops that play are [{string.Join(", ", loops)}]");
    }

    private static void CheckListeners(FieldInfo raised)
    {
        var listeners = (raised.GetValue(null) as Delegate)?.GetInvocationList() ?? [];
        // OfType drops static handlers, whose target is null, and targets that are not components.
        var gone = listeners.Select(listener => listener.Target).OfType<Component>()
            .FirstOrDefault(one => !one.IsAlive());
        PlaytestFailure.Unless(gone is null, $"a destroyed {gone?.GetType().Name} still listens to {raised.Name}");
    }
}
