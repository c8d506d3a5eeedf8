using Wondertrails.Kit.Hooks;

namespace Wondertrails.LevelGames.Logic.Dots;

/// <summary>One pattern: it shows its dots, hides them, and lights each again when it is tapped.</summary>
public sealed class MemorizeTheDots_Level : Component
{
    private const float FadeSeconds = 0.2f;

    private int counter;
    private RoutineHandle? HintTu;
    private SpriteRenderer? Currell;

    public required SceneObject container { get; init; }

    /// <summary>The dots, in the order in which they light up.</summary>
    public required SpriteRenderer[] cells { get; init; }

    public required ParticleEmitter correctAnsAnim { get; init; }

    public required Dashboard Dashboard { get; init; }

    /// <summary>The first dot that waits for its tap, if any does.</summary>
    public SpriteRenderer? FirstOpenDot => Array.Find(cells, dot => Target(dot).IsEnabled);

    public void HideLevel() => container.IsActive = false;

    public void ResetLevel()
    {
        AudioManager.Instance.PlayOneShot(VoiceOver.memorize_and_tap);
        counter = cells.Length;
        foreach (var dot in cells)
        {
            (dot.Alpha, Target(dot).IsEnabled) = (0, false);
        }
    }

    /// <summary>Lights the dots one by one and puts them all out; only then can they be tapped.</summary>
    public Routine ShowLevelCoroutine(Action whenTappable)
    {
        container.IsActive = true;
        container.PopIn();
        Dashboard.ShowWatch(cells.Length * MemorizeTheDots.Pace.Dot + MemorizeTheDots.Pace.Look);
        foreach (var dot in cells)
        {
            dot.FadeTo(1, FadeSeconds).Eased(Ease.OutCubic);
            AudioManager.Instance.PlayOneShot(SFX.Apper);
            yield return Wait.Seconds(MemorizeTheDots.Pace.Dot);
        }

        yield return Wait.Seconds(MemorizeTheDots.Pace.Look);
        Array.ForEach(cells, dot => dot.FadeTo(0, FadeSeconds));
        yield return Wait.Seconds(MemorizeTheDots.Pace.Dark);
        Array.ForEach(cells, dot => Target(dot).IsEnabled = true);
        Dashboard.ShowSeats();
        whenTappable();
    }

    public void ShowHint()
    {
        AudioManager.Instance.PlayOneShot(VoiceOver.memorize_and_tap);
        Currell = FirstOpenDot!;
        HintTu = StartRoutine(FadeCell(Currell));
    }

    /// <summary>Ends the hint.</summary>
    public void OnClickBG()
    {
        HintTu?.Stop();
        Currell?.KillTweens();
        Currell?.Alpha = 0;
        Currell = null;
    }

    protected override void OnCreate() =>
        Array.ForEach(cells, dot => dot.Object.Get<DragDropHandler>().onClick += Appear);

    private static Collider Target(SpriteRenderer dot) => dot.Object.Get<Collider>();

    private static Routine FadeCell(SpriteRenderer dot)
    {
        for (var isLit = true; ; isLit = !isLit)
        {
            dot.FadeTo(isLit ? 1 : 0, FadeSeconds);
            yield return Wait.Seconds(MemorizeTheDots.Pace.Blink);
        }
    }

    private void Appear(SceneObject gameObj)
    {
        var dot = gameObj.Get<SpriteRenderer>();
        correctAnsAnim.Position = dot.Position;
        correctAnsAnim.Play();

        // A tap arrives a moment after its press, and the hint may have been opened in between.
        if (!Target(dot).IsEnabled || dot == Currell)
        {
            return;
        }

        AudioManager.Instance.PlayOneShot(RightWrongSFX.Right1);
        Target(dot).IsEnabled = false;
        dot.FadeTo(1, 0.5f).Eased(Ease.OutCubic);
        dot.Object.Wobble(14, 0.8f);
        Dashboard.Seats.Add(dot.Sprite!, dot.Position);
        Object.SendUp<MemorizeTheDots>(--counter > 0 ? game => game.DotFound() : game => game.PatternComplete());
    }
}
