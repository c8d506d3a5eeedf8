namespace Wondertrails.Engine.Scenes;

/// <summary>A node of a scene's tree: it has a place, children and components.</summary>
public partial class SceneObject : ISceneMember
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    internal SceneObject(string name, SceneObject? parent)
    {
        Name = name;
        Parent = parent;
        IsDestroyed = parent is { IsDestroyed: true };
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        parent?.children.Add(this);
    }

    public string Name { get; set; }

    /// <summary>The collision layer, which queries can ask for.</summary>
    public int Layer { get; set; }

    /// <summary>Fades this object together with everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Null only for a scene, which is the root of its own tree.</summary>
    public SceneObject? Parent { get; private set; }

    public Scene Scene => this as Scene ?? Parent!.Scene;

    public IReadOnlyList<SceneObject> Children => children;

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among its parent's children; at equal sorting order a later one is drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            var siblings = Parent!.children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Component> Components => components;

    /// <summary>How many ambient tweens move it now.</summary>
    internal int AmbientTweens { get; set; }

    /// <summary>Whether only ambient motion moves it and what lies below it (see <see cref="Pace"/>).</summary>
    internal bool MovesAmbiently
    {
        get
        {
            if (AmbientTweens > 0)
            {
                return true;
            }

            foreach (var component in components)
            {
                if (component is { IsLive: true, IsAmbient: true })
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Makes an empty object below this one.</summary>
    public SceneObject Child(string name, Vector2 at = default) => new(name, this) { LocalPosition = at };

    /// <summary>Attaches a component. It is created at once, or when the scene or template has been built.</summary>
    public virtual T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>Moves the object below another, by default keeping its place in the world.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPlacement = true)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent!.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidateMatrix();
        if (keepWorldPlacement)
        {
            (Position, Rotation, LocalScale) = (position, rotation, scale / Invertible(parent.Scale));
        }

        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the object, and all below it, outlive its scene.</summary>
    public void KeepAcrossLoads() => SetParent(Director.Kept);

    /// <summary>Destroys the object and all below it at the end of the step.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = SelfAndDescendants(includeInactive: true).ToList();
        var parts = doomed.SelectMany(member => member.components).ToList();
        doomed.ForEach(member => member.IsActiveInScene = false);
        parts.ForEach(component => component.Refresh());
        parts.ForEach(component => component.DestroyNow());
        doomed.ForEach(member => member.IsDestroyed = true);
        Parent?.children.Remove(this);
    }

    private void RefreshActivity()
    {
        if (IsDestroyed || IsActiveInScene == (IsActive && (Parent?.IsActiveInScene ?? true)))
        {
            return;
        }

        // Every flag is settled before the first call-back runs, since a call-back may look at other objects.
        List<Component> affected = [];
        Spread(this);
        affected.ForEach(component => component.Refresh());

        void Spread(SceneObject member)
        {
            var active = member.IsActive && (member.Parent?.IsActiveInScene ?? true);
            if (active != member.IsActiveInScene)
            {
                member.IsActiveInScene = active;
                affected.AddRange(member.components);
                member.children.ForEach(Spread);
            }
        }
    }
}
