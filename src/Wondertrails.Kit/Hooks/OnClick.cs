namespace Wondertrails.Kit.Hooks;

/// <summary>Hears that a piece was pressed a moment ago.</summary>
public delegate void OnClick(SceneObject gameObj);
