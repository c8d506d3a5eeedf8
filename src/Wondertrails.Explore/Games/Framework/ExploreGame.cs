namespace Wondertrails.Explore.Games.Framework;

/// <summary>What every explore game does alike: it sets its scene, answers a move, and ends.</summary>
public abstract class ExploreGame : Component
{
    private const float StarScale = 2;
    private const float BackdropFadeSeconds = 0.6f;
    private const float PropsFadeSeconds = 0.3f;

    private readonly List<Sprite> solved = [];
    private readonly List<Action> untilTold = [];

    /// <summary>The game time at which the round's instruction begins; infinite while it has yet to be asked for.</summary>
    private double toldAt;
    private (Backdrop Place, SceneObject Shown)? background;

    /// <summary>Who watches the child, and cheers or shakes its head.</summary>
    public Animator? PlayerCharacter { get; init; }

    /// <summary>The furniture of the game, which fades away for its ending.</summary>
    public SceneObject? Props { get; init; }

    /// <summary>Whether the ending shows the few whole pictures that the child made large, beside its character.</summary>
    protected virtual bool ShowsWorkLarge => false;

    /// <summary>
    /// What the child made in the last round, such as a string of beads, which the ending brings to the middle in place
    /// of the pictures that it is made of. It is taken out of the <see cref="Props"/>, which fade.
    /// </summary>
    protected SceneObject? MadeWork { get; set; }

    /// <summary>Whether the made work is the game's whole scene, which the ending leaves where it stands.</summary>
    protected virtual bool MadeWorkStays => false;

    /// <summary>
    /// Whether a character of the game's own, not the watching one, stands in the middle through the ending: the medals
    /// then keep beside it, clear of its face.
    /// </summary>
    protected virtual bool CharacterStaysInMiddle => false;

    /// <summary>The height that the window shows, in world units; beyond half of it is out of sight.</summary>
    protected static float height => Camera.Main.Shown.Height;

    /// <summary>The width that the window shows, in world units; beyond half of it is out of sight.</summary>
    protected static float width => Camera.Main.Shown.Width;

    /// <summary>Bursts into stars, which clear up after themselves.</summary>
    public static void spawnStar(Vector2 at) => Effects.StarBurst(at, StarScale);

    /// <summary>Sets the game in a place; a later one fades in over the one before.</summary>
    protected void ShowBackdrop(Backdrop place)
    {
        if (background?.Place == place)
        {
            return;
        }

        var shown = place.AddTo(Object.Scene);
        if (background is { } before)
        {
            shown.Opacity = 0;
            shown.FadeTo(1, BackdropFadeSeconds).Then(before.Shown.Destroy);
        }

        background = (place, shown);
    }

    /// <summary>
    /// A round begins: what is let in through <see cref="WhenTold"/> waits for its instruction, so that a child who
    /// cannot read is told what to do before a move counts.
    /// </summary>
    protected void AwaitInstruction() => toldAt = double.PositiveInfinity;

    /// <summary>
    /// Speaks the round's instruction. It goes ahead of the praise and try-again lines that wait, so it begins at once,
    /// or when the line that sounds has ended; then what waits on it opens.
    /// </summary>
    protected void Instruct(string instruction)
    {
        var begins = AudioHandler.Instance.PlaySound(instruction) - AudioHandler.SecondsOf(instruction);
        toldAt = Clock.Now + Math.Max(begins, 0);
        var waiting = untilTold.ToArray();
        untilTold.Clear();
        Array.ForEach(waiting, WhenTold);
    }

    /// <summary>Opens the round to the finger, at once or as soon as its instruction begins.</summary>
    protected void WhenTold(Action open)
    {
        if (double.IsPositiveInfinity(toldAt))
        {
            untilTold.Add(open);
        }
        else if (toldAt > Clock.Now)
        {
            After((float)(toldAt - Clock.Now), open);
        }
        else
        {
            open();
        }
    }

    /// <summary>Answers a right move: the picture is named, and the character cheers.</summary>
    protected void Praise(Sprite picture)
    {
        AudioHandler.Instance.PlayObjSoundFromImageName(picture.Name);
        KeepForEnding(picture);
        Cheer();
    }

    /// <summary>Notes a picture that the child got right, to show it again at the end.</summary>
    protected void KeepForEnding(Sprite picture) => solved.Add(picture);

    protected void Cheer() => PlayerCharacter?.Play("Right" + Chance.Range(1, 3));

    /// <summary>
    /// Answers a wrong move: the refusal sound at once, a try-again phrase when the voice is free for it soon, and a
    /// shake of the character's head, in one of the given states or else one of its usual three. Every wrong move of
    /// an explore game comes here, so that none goes unheard while the voice is busy.
    /// </summary>
    protected void Refuse(params string[] states)
    {
        AudioHandler.Instance.PlayRefusal();
        AudioHandler.Instance.PlayRandomWrongSound();
        PlayerCharacter?.Play(states.Length > 0 ? states[Chance.Range(0, states.Length)] : "Wrong" + Chance.Range(1, 4));
    }

    /// <summary>The end sequence: a word of praise and the confetti now, and the way back to the menu later.</summary>
    protected void Celebrate(float leaveAfter)
    {
        AudioHandler.Instance.PlayRandomCompletionSound();
        GameLoader.Instance.PlayVictoryConfetti();
        PlayerCharacter?.Play("Win");
        if (MadeWork is { } made)
        {
            CurtainCall.ShowMade(Object, PlayerCharacter, made, MadeWorkStays);
        }
        else
        {
            CurtainCall.Show(Object, PlayerCharacter, solved, ShowsWorkLarge, CharacterStaysInMiddle);
        }

        Props?.FadeTo(0, PropsFadeSeconds);
        After(leaveAfter, EndGame);
    }

    /// <summary>Gives up a game for which the catalogue has too few pictures.</summary>
    protected void LeaveForLackOf(string pictures)
    {
        Log.Error($"{GetType().Name} has too few pictures of \"{pictures}\".");
        CancelCalls();
        EndGame();
    }

    private static void EndGame() => GameLoader.Instance.OnBackClicked();
}
