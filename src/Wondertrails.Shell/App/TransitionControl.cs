namespace Wondertrails.Shell.App;

/// <summary>Changes the scene behind closed doors, and tells the rest of the shell how far it has come.</summary>
public sealed class TransitionControl : Component
{
    public const string Closing = "TransitionIn";
    public const string Opening = "TransitionOut";

    private const string debugPrefix = "[TransitionControl]";
    private const float SettleSeconds = 0.5f;
    private const float NearlyOpen = 0.95f;

    private static readonly (float Delay, AudioManager.SFX Closes, AudioManager.SFX Opens)[] variants =
    [
        (3, AudioManager.SFX.DoorOpen, AudioManager.SFX.DoorClose),
        (1, AudioManager.SFX.DoorOpen1, AudioManager.SFX.DoorClose1),
    ];

    public event Action? OnTransitionStart;

    /// <summary>Raised with the new scene's name when its components have been created, before they start.</summary>
    public event Action<string>? OnSceneChanged;

    public event Action? OnTransitionEnd;

    public static TransitionControl Instance { get; private set; } = null!;

    /// <summary>The animator of each kind of door.</summary>
    public required Animator[] transition { get; init; }

    /// <summary>Lies over the whole screen and takes its taps until the doors begin to open.</summary>
    public required SceneObject TapShield { get; init; }

    public bool isInTransition { get; private set; }

    /// <summary>The kind of door in use.</summary>
    public int r_value { get; private set; }

    public void OpenScene(string name)
    {
        Log.Info($"{debugPrefix} Opening scene: {name}");
        Begin(name, drawsDoor: AppDataHandler.IsSceneLoad);
    }

    public void OpenSceneForAll(string name)
    {
        Log.Info($"{debugPrefix} Opening scene (for all): {name}");
        Begin(name, drawsDoor: true);
    }

    public void OpenSceneNoTransition(string name)
    {
        Log.Info($"{debugPrefix} Opening scene (no transition): {name}");
        Director.Load(name).Completed += () => Announce(name);
    }

    internal void Announce(string sceneName) => OnSceneChanged?.Invoke(sceneName);

    protected override void OnCreate()
    {
        Instance = this;
        Object.KeepAcrossLoads();
        InputSwitch(enable: true);
        HideDoors();
    }

    private void Begin(string name, bool drawsDoor)
    {
        // A quick child taps on while the last doors are still opening.
        StopAllRoutines();
        HideDoors();

        AppDataHandler.IsTransationON = true;
        InputSwitch(enable: false);
        AudioManager.Instance.StopType<AudioManager.SFX>();
        AudioManager.Instance.StopType<AudioManager.RightWrongSFX>();
        if (drawsDoor)
        {
            r_value = Chance.Range(0, variants.Length);
        }

        StartRoutine(CloseDoors(name));
    }

    private Routine CloseDoors(string name)
    {
        AudioManager.Instance.PlayOnShotTransition(variants[r_value].Closes);
        transition[r_value].Object.IsActive = true;
        transition[r_value].Play(Closing);
        isInTransition = true;
        OnTransitionStart?.Invoke();

        yield return Wait.Seconds(variants[r_value].Delay);
        Director.Load(name).Completed += () =>
        {
            StartRoutine(OpenDoors());
            Announce(name);
        };
    }

    private Routine OpenDoors()
    {
        yield return Wait.Seconds(SettleSeconds);
        var doors = transition[r_value];
        doors.Play(Opening);
        AudioManager.Instance.PlayOnShotTransition(variants[r_value].Opens);
        AppDataHandler.IsTransationON = false;
        InputSwitch(enable: true);

        yield return Wait.Until(() => doors is { CurrentState: Opening, NormalizedTime: > NearlyOpen });
        HideDoors();
        OnTransitionEnd?.Invoke();
        isInTransition = false;
    }

    private void InputSwitch(bool enable) => TapShield.IsActive = !enable;

    private void HideDoors() => Array.ForEach(transition, doors => doors.Object.IsActive = false);
}
