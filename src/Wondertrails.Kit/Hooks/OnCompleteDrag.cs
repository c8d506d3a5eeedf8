namespace Wondertrails.Kit.Hooks;

/// <summary>Hears that a piece is let go, with the local position at which its drag began.</summary>
public delegate void OnCompleteDrag(SceneObject gameObj, Vector2 originalPos);
