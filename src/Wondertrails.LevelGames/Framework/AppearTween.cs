/*
 * Scales the objects of one list between 0 and 1, either in turn or together. PopulateTweenObjects
 * has to come first, because Run drops the request while there is no list. Each new request stops
 * the routine before it, so two sequences never advance side by side.
 */
namespace Wondertrails.LevelGames.Framework;

/// <summary>Springs a list of objects in and out by their scale.</summary>
public sealed class AppearTween : Component
{
    private IReadOnlyList<SceneObject>? tweenObjects;
    private RoutineHandle? routine;

    public required float duration { get; init; }

    public float amplitude { get; init; } = 1;

    /// <summary>Takes the list, which stays the caller's, and shrinks its objects to nothing.</summary>
    public void PopulateTweenObjects(IReadOnlyList<SceneObject> list)
    {
        tweenObjects = list;
        foreach (var member in list)
        {
            member.Scaled(0);
        }
    }

    public void Appear(bool isAudio) => Run(OneByOne(scale: 1, isAudio));

    public void AppearAll(bool isAudio) => Run(Together(scale: 1, isAudio));

    public void Disappear() => Run(OneByOne(scale: 0, isAudio: false));

    public void DisappearAll() => Run(Together(scale: 0, isAudio: false));

    private static void Announce(bool isAudio)
    {
        if (isAudio)
        {
            AudioManager.Instance.PlayOneShot(SFX.Apper);
        }
    }

    private void Run(Routine next)
    {
        if (tweenObjects is not null)
        {
            routine?.Stop();
            routine = StartRoutine(next);
        }
    }

    /// <summary>
    /// Run's null check is what makes the ! hold here. The array is a snapshot, so the caller may
    /// change the list while a routine waits.
    /// </summary>
    private SceneObject[] Present() => [.. tweenObjects!.Where(member => member.IsAlive())];

    private void Spring(SceneObject member, float scale) =>
        member.ScaleTo(scale, duration).Eased(Ease.OutElastic(amplitude));

    private Routine OneByOne(float scale, bool isAudio)
    {
        foreach (var member in Present())
        {
            Spring(member, scale);
            Announce(isAudio);
            // Lets one spring finish before the next begins: three objects at 0.5 s start at 0,
            // 0.5 and 1.
            yield return Wait.Seconds(duration);
        }
    }

    private Routine Together(float scale, bool isAudio)
    {
        Array.ForEach(Present(), member => Spring(member, scale));
        // One sound serves the whole group.
        Announce(isAudio);
        yield break;
    }
}
