namespace Wondertrails.Engine.Scenes;

/// <summary>An object or a component: something in a scene that can be destroyed.</summary>
public interface ISceneMember
{
    bool IsDestroyed { get; }
}
