namespace Wondertrails.LevelGames.Framework;

/// <summary>Shows a level's pictures as <see cref="AppearObj"/> copies; the pictures themselves stay hidden.</summary>
public sealed class AppearOneByOne : Component
{
    private readonly List<AppearObj> appearObjs = [];
    private RoutineHandle? routine;

    public required SpriteRenderer[] sprites { get; set; }

    /// <summary>The pause after each picture that appears.</summary>
    public float appearTime { get; init; } = 0.25f;

    /// <summary>How long a copy is given to shrink away.</summary>
    public float disappearTime { get; init; } = 0.4f;

    public Template<AppearObj> appearObjTemplate { get; init; } = AppearObj.Add;

    private IEnumerable<SpriteRenderer> ShownSources => sprites.Where(source => source.Object.Parent!.IsActive);

    public void Appear(bool isAudio) => Run(OneByOne(ShownSources, isAudio));

    /// <summary>
    /// Takes other pictures, and switches each on as its turn comes. One under a hidden parent is still unseen, and so
    /// is not copied.
    /// </summary>
    public void Appear(SpriteRenderer[] Sprites)
    {
        sprites = Sprites;
        Run(OneByOne(Sprites.Select(SwitchedOn).Where(source => source.Object.IsActiveInScene), isAudio: true));
    }

    /// <summary>All at once.</summary>
    public void AppearArrow()
    {
        routine?.Stop();
        AudioManager.Instance.PlayOneShot(SFX.Apper);
        foreach (var source in ShownSources)
        {
            Copy(source, isAudio: true);
        }
    }

    public void Disappear() => Run(HideOneByOne());

    /// <summary>All at once.</summary>
    public void DisappearArrow() => Run(HideTogether());

    public void DisappearNoAnim()
    {
        appearObjs.ForEach(copy => copy.Object.Destroy());
        appearObjs.Clear();
    }

    protected override void OnCreate() => Array.ForEach(sprites, source => source.IsEnabled = false);

    private static SpriteRenderer SwitchedOn(SpriteRenderer source)
    {
        source.Object.IsActive = true;
        return source;
    }

    private void Run(Routine next)
    {
        routine?.Stop();
        routine = StartRoutine(next);
    }

    private void Copy(SpriteRenderer source, bool isAudio)
    {
        var copy = appearObjTemplate.Instantiate(source.Object);
        copy.Object.SiblingIndex = 0;
        copy.Appear(source, isAudio);
        appearObjs.Add(copy);
    }

    private Routine OneByOne(IEnumerable<SpriteRenderer> sources, bool isAudio)
    {
        foreach (var source in sources)
        {
            Copy(source, isAudio);
            yield return Wait.Seconds(appearTime);
        }
    }

    private Routine HideOneByOne()
    {
        foreach (var copy in appearObjs.ToArray())
        {
            copy.Disappear();
            yield return Wait.Seconds(disappearTime);
            copy.Object.Destroy();
        }

        appearObjs.Clear();
    }

    private Routine HideTogether()
    {
        appearObjs.ForEach(copy => copy.Disappear());
        yield return Wait.Seconds(disappearTime);
        DisappearNoAnim();
    }
}
