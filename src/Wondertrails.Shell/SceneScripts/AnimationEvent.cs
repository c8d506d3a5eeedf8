namespace Wondertrails.Shell.SceneScripts;

/// <summary>Lets an animation clip switch its own object off.</summary>
public sealed class AnimationEvent : Component
{
    public void setObjectOff() => Object.IsActive = false;
}
