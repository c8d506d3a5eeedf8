/*
 * Takes components from assembly to destruction through a list and two queues, which Runtime works
 * off at fixed points of a step. Assemble collects what a build adds and finishes it afterwards in
 * that order, so OnCreate finds the whole tree in place. Going live queues an unstarted component
 * for RunStarts, which comes before RunSteps; requested removals wait until the step settles.
 */
namespace Wondertrails.Engine.Scenes;

/// <summary>Keeps the order in which components are created, started, stepped and destroyed.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> created = [];
    private static readonly Queue<Component> unstarted = [];
    private static readonly Queue<ISceneMember> doomed = [];

    /// <summary>The components of the scene or template being built, whose creation waits until it is whole.</summary>
    private static List<Component>? assembly;

    public static void Assemble(Action build)
    {
        // A build within a build joins the outer one, so its components too wait until the
        // outermost is whole.
        if (assembly is not null)
        {
            build();
            return;
        }

        var parts = assembly = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before the parts are finished, so a component that an OnCreate adds is
            // finished at once. If the build throws, its parts are never finished.
            assembly = null;
        }

        parts.ForEach(component => component.FinishAssembly());
    }

    public static void Admit(Component component)
    {
        if (assembly is null)
        {
            component.FinishAssembly();
        }
        else
        {
            assembly.Add(component);
        }
    }

    public static void Register(Component component) => created.Add(component);

    public static void StartLater(Component component) => unstarted.Enqueue(component);

    public static void DestroyLater(SceneObject member) => doomed.Enqueue(member);

    public static void RemoveLater(Component component) => doomed.Enqueue(component);

    public static void RunStarts()
    {
        // Also takes in components that a start brings to life. One queued twice starts once, as
        // Start checks HasStarted.
        while (unstarted.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public static void RunSteps()
    {
        created.RemoveAll(static component => component.IsDestroyed);
        // Components created during the walk join the list, but are passed over until they have
        // started.
        for (var i = 0; i < created.Count; i++)
        {
            if (created[i] is { IsLive: true, HasStarted: true } component)
            {
                Log.Guard(component, static live => live.Step());
            }
        }
    }

    public static void RunDestructions()
    {
        while (doomed.TryDequeue(out var member))
        {
            if (member is Component component)
            {
                component.DestroyNow();
                component.Object.Components.Remove(component);
            }
            else
            {
                ((SceneObject)member).DestroyNow();
            }
        }
    }

    /// <summary>
    /// Works on a copy, so a handler may create components without upsetting the walk.
    /// </summary>
    public static void Broadcast(Action<Component> message) =>
        created.FindAll(component => component.IsLive).ForEach(component => Log.Guard(component, message));
}
