namespace Wondertrails.Shell.SceneScripts;

/// <summary>Plays a numbered menu button's tap state while the pointer is over it, and its idle state after.</summary>
public sealed class MouseOver_menuscreen : Component, IHoverHandler
{
    public required Animator Animator { get; init; }

    public required int Number { get; init; }

    public void OnPointerEnter() => Animator.Play($"b{Number}_tap");

    public void OnPointerExit() => Animator.Play($"b{Number}_idle");
}
