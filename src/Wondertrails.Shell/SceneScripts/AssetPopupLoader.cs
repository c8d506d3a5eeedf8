/*
 * Looks an address up in a dictionary of templates, instantiates the match below the canvas and
 * returns its component of type T; an address that is not listed throws KeyNotFoundException.
 */
namespace Wondertrails.Shell.SceneScripts;

/// <summary>Builds a popup by its address, below a canvas.</summary>
public sealed class AssetPopupLoader : SingletonBehaviour<AssetPopupLoader>
{
    public required SceneObject CanvasToAttach { get; init; }

    public required IReadOnlyDictionary<string, Template<SceneObject>> Popups { get; init; }

    public T LoadPopup<T>(string address)
        where T : Component => Popups.TryGetValue(address, out var template)
            ? template.Instantiate(CanvasToAttach).Get<T>()
            : throw new KeyNotFoundException($"Failed to load '{address}' from asset delivery.");
}
