/*
 * Attaches an overlay to each game button found under the grid's active content and hides it at
 * alpha 0, from where a press fades it in.
 */
namespace Wondertrails.Shell.Screens;

/// <summary>Gives every button of the grid its highlight.</summary>
public sealed class SelectionScreenSceneManager : Component
{
    public required ChangeScene _changeScene { get; init; }

    public required Template<GameBtnSelectionOverlay> _gameButtonOverlayTemplate { get; init; }

    protected override void OnStart()
    {
        foreach (var button in _changeScene.currentActiveContent.FindAllInChildren<SelectionScreenGameButton>())
        {
            button.overlay = _gameButtonOverlayTemplate.Instantiate(button.Object);
            button.overlay._spriteRenderer.Alpha = 0;
        }
    }
}
