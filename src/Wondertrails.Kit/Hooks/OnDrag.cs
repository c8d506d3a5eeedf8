namespace Wondertrails.Kit.Hooks;

/// <summary>Hears each step of a drag, with the world point under the finger.</summary>
public delegate void OnDrag(SceneObject gameObj, Vector2 pos);
