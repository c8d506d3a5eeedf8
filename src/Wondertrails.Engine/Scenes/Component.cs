namespace Wondertrails.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object, which the engine calls as the object lives.</summary>
public abstract class Component : ISceneMember
{
    private bool isCreated;
    private bool isAssembled;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled, on an active object, and so takes part in the game.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Whether what it moves moves only slowly, to liven a screen up, so that the host may draw it less often.
    /// </summary>
    public virtual bool IsAmbient => false;

    /// <summary>The object's position in the world.</summary>
    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool HasStarted { get; private set; }

    /// <summary>Counts the object's deactivations; a routine ends when it changes.</summary>
    internal int Activation { get; private set; }

    /// <summary>Removes this component from its object at the end of the step.</summary>
    public void Remove() => Lifecycle.RemoveLater(this);

    /// <summary>Runs a routine up to its first wait. It ends with the object or with its deactivation.</summary>
    public RoutineHandle StartRoutine(Routine routine) => RoutineHandle.Start(this, routine);

    public void StopAllRoutines() => RoutineHandle.StopAll(this);

    /// <summary>Calls a method later, unless the component is destroyed first.</summary>
    public void After(float seconds, Action method) => DelayedCalls.Add(this, method, seconds, period: null);

    /// <summary>Calls a method after a first delay and then again and again.</summary>
    public void Every(float period, Action method, float firstDelay) =>
        DelayedCalls.Add(this, method, firstDelay, period);

    /// <summary>Drops the pending calls of a method, or all of this component's.</summary>
    public void CancelCalls(Action? method = null) => DelayedCalls.Cancel(this, method);

    public override string ToString() => $"{GetType().Name} on {Object}";

    internal void Attach(SceneObject owner)
    {
        Object = owner;
        IsDestroyed = owner.IsDestroyed;
        Lifecycle.Admit(this);
    }

    internal void FinishAssembly()
    {
        isAssembled = true;
        Refresh();
    }

    /// <summary>Raises the call-backs that a change of either switch calls for.</summary>
    internal void Refresh()
    {
        if (!isAssembled || IsDestroyed)
        {
            return;
        }

        if (!Object.IsActiveInScene)
        {
            Activation++;
        }
        else if (!isCreated)
        {
            isCreated = true;
            Lifecycle.Register(this);
            Log.Guard(this, static component => component.OnCreate());
        }

        SetLive(IsEnabled && Object.IsActiveInScene);
    }

    internal void Start()
    {
        if (IsLive && !HasStarted)
        {
            HasStarted = true;
            Log.Guard(this, static component => component.OnStart());
        }
    }

    internal void Step() => OnStep();

    internal void NotifyPause(bool paused) => OnAppPause(paused);

    internal void NotifyQuit() => OnAppQuit();

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetLive(false);
        if (isCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        IsDestroyed = true;
    }

    /// <summary>Once, when the object is first active. In a scene, all creations run before any start.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first step.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnStep()
    {
    }

    /// <summary>Each time the component stops being live, destruction included.</summary>
    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    private void SetLive(bool live)
    {
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live && !HasStarted)
        {
            Lifecycle.StartLater(this);
        }

        Log.Guard(live ? OnEnable : OnDisable);
    }
}
