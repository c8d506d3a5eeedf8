/*
 * Journals a component's creation, start and destruction; the first two then run a hook given by
 * the test, which can thus act from inside the call-back, after its entry is written.
 */
namespace Wondertrails.Tests.Engine;

/// <summary>Writes every call-back that it gets into a journal, as "name.call".</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    public Action? WhenCreated { get; init; }

    public Action? WhenStarted { get; init; }

    protected override void OnCreate()
    {
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void OnStart()
    {
        Note("start");
        WhenStarted?.Invoke();
    }

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => journal.Add($"{name}.{call}");
}
