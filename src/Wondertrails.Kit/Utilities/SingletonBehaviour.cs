namespace Wondertrails.Kit.Utilities;

/// <summary>The base of a component of which one copy lives at a time. Overrides of the hooks call the base.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    /// <summary>The copy that was created last, until it is destroyed.</summary>
    public static T? Instance { get; private set; }

    protected override void OnCreate() => Instance = (T)this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
