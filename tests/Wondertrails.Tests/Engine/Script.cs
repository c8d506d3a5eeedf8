namespace Wondertrails.Tests.Engine;

/// <summary>A component whose step is given by the test; also an owner for routines and delayed calls.</summary>
internal sealed class Script(Action? step = null) : Component
{
    protected override void OnStep() => step?.Invoke();
}
