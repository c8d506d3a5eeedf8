namespace Wondertrails.Engine.Animation;

/// <summary>
/// Plays one named state at a time. Plays and triggers take effect after the step's logic; when its object is
/// switched off and on again, it starts over from its default state.
/// </summary>
public class Animator : Component
{
    private static readonly List<Animator> all = [];

    private readonly Dictionary<string, Clip> states = [];
    private readonly Dictionary<string, int> parameters = [];
    private readonly List<(Func<bool> Condition, string? From, string To)> transitions = [];
    private readonly List<string> triggers = [];
    private string? requested;
    private Clip? clip;

    /// <summary>The state that plays when nothing else has been asked for.</summary>
    public string? DefaultState { get; set; }

    public string? CurrentState { get; private set; }

    /// <summary>How many times the current clip's length has passed since it began.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>The clip of a state. Setting it adds the state, which a trigger of the same name then plays.</summary>
    public Clip this[string state]
    {
        get => states[state];
        set => states[state] = value;
    }

    /// <summary>
    /// Goes to a state whenever the condition holds in the state <paramref name="from"/>, or in any other.
    /// </summary>
    public void AddTransition(string to, Func<bool> condition, string? from = null) =>
        transitions.Add((condition, from, to));

    /// <summary>Plays a state from its beginning, also if it is the current one.</summary>
    public void Play(string state) => requested = Known(state);

    public void SetTrigger(string trigger)
    {
        ResetTrigger(trigger);
        triggers.Add(Known(trigger));
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    public void SetInteger(string name, int value) => parameters[name] = value;

    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInteger(name) != 0;

    public override bool IsAmbient => clip is { IsAmbient: true };

    /// <summary>Whether one plays, or is about to play, a clip that is not ambient.</summary>
    internal static bool AnyLively => all.Exists(static animator => animator.IsLively);


    private bool IsLively
    {
        get
        {
            var next = triggers.Count > 0 ? triggers[^1] : requested ?? (clip is null ? DefaultState : null);
            return IsLive && (next is null
                ? clip is { IsAmbient: false } playing && (playing.Loops || NormalizedTime < 1)
                : states.TryGetValue(next, out var coming) && !coming.IsAmbient);
        }
    }

    internal static void StepAll()
    {
        all.RemoveAll(static animator => animator.IsDestroyed);
        ForEachLive(static animator => animator.Advance());
    }

    internal static void BeginRequestedStates() => ForEachLive(static animator => animator.BeginRequestedState());

    protected override void OnCreate() => all.Add(this);

    protected override void OnDisable()
    {
        if (!Object.IsActiveInScene)
        {
            (clip, CurrentState, requested) = (null, null, null);
            triggers.Clear();
        }
    }

    private static void ForEachLive(Action<Animator> action)
    {
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IsLive)
            {
                Log.Guard(all[i], action);
            }
        }
    }

    private string Known(string state) =>
        states.ContainsKey(state) ? state : throw new ArgumentException($"{this} has no state \"{state}\".");

    private void Advance()
    {
        if (BeginRequestedState() || clip is not { } playing)
        {
            return;
        }

        var before = NormalizedTime;
        NormalizedTime += Clock.Delta / playing.Seconds;
        if (playing.Loops || before < 1)
        {
            playing.Pose(playing.Loops ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1));
            RaiseEvents(playing, before, NormalizedTime);
        }

        if (!playing.Loops && NormalizedTime >= 1 && IsLive)
        {
            requested ??= playing.Next;
        }
    }

    private bool BeginRequestedState()
    {
        var next = triggers.Count > 0
            ? triggers[^1]
            : requested ?? DueTransition() ?? (clip is null ? DefaultState : null);
        if (next is null)
        {
            return false;
        }

        triggers.Clear();
        (clip, CurrentState, NormalizedTime, requested) = (states[next], next, 0, null);
        clip.Pose(0);
        RaiseEvents(clip, -float.Epsilon, 0);
        return true;
    }

    private string? DueTransition()
    {
        foreach (var (condition, from, to) in transitions)
        {
            if ((from is null ? CurrentState != to : CurrentState == from) && condition())
            {
                return to;
            }
        }

        return null;
    }

    private static void RaiseEvents(Clip playing, float after, float upTo)
    {
        foreach (var (at, raise) in playing.Events)
        {
            var due = playing.Loops && upTo >= at ? at + MathF.Floor(upTo - at) : at;
            if (due > after && due <= upTo)
            {
                raise();
            }
        }
    }
}
