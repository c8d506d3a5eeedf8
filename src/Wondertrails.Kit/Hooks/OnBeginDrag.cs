namespace Wondertrails.Kit.Hooks;

/// <summary>Hears that a piece is picked up, with the world point under the finger.</summary>
public delegate void OnBeginDrag(SceneObject gameObj, Vector2 pos);
