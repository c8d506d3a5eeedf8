namespace Wondertrails.Engine.Scenes;

// Finding components and objects, and sending messages. Searches go depth first and include the object itself.
public partial class SceneObject
{
    /// <summary>The object's first component of a type, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The object's first component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => Below<T>(includeInactive).FirstOrDefault();

    public T[] FindAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Below<T>(includeInactive)];

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        Stack<SceneObject> ahead = new([this]);
        while (ahead.TryPop(out var member))
        {
            yield return member;
            for (var i = member.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || member.children[i].IsActive)
                {
                    ahead.Push(member.children[i]);
                }
            }
        }
    }

    /// <summary>Tells every listener on this object and above it, also when the object is inactive.</summary>
    public void SendUp<T>(Action<T> message)
        where T : class
    {
        for (var member = this; member is not null; member = member.Parent)
        {
            member.components.OfType<T>().ToList().ForEach(message);
        }
    }

    /// <summary>Tells every listener on the active objects from this one down.</summary>
    public void SendDown<T>(Action<T> message)
        where T : class => Array.ForEach(IsActiveInScene ? FindAllInChildren<T>() : [], message);

    private IEnumerable<T> Below<T>(bool includeInactive) =>
        SelfAndDescendants(includeInactive).SelectMany(member => member.components).OfType<T>();
}
