namespace Wondertrails.Shell.SceneScripts;

/// <summary>What the pointer did in a step.</summary>
public enum InputType
{
    down,
    drag,
    up,
}
