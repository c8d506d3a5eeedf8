namespace Wondertrails.Shell.SceneScripts;

/// <summary>Which sides of a reference resolution a camera keeps in view.</summary>
public enum ScreenMatchType
{
    OnlyHeight,
    OnlyWidth,
    Both,
}
