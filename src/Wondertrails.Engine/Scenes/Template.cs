namespace Wondertrails.Engine.Scenes;

/// <summary>A stored recipe for an object: it builds a new copy below the given parent.</summary>
public delegate T Template<out T>(SceneObject parent);
