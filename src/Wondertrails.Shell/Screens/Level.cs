/*
 * Shows a level's number on its button and gives the button a short squeeze when clicked; starting
 * the level is wired up by LevelSelectionScene.
 */
using System.Globalization;

namespace Wondertrails.Shell.Screens;

/// <summary>A numbered button of the level screen.</summary>
public sealed class Level : Component
{
    private const float Punch = -0.125f;
    private const float PunchSeconds = 0.25f;

    public required Label m_LevelText { get; init; }

    public required Button m_Button { get; init; }

    public void Init(int level) => m_LevelText.Text = level.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate() => m_Button.Clicked += () =>
    {
        // Finishing a running punch first lets the next one start from the resting scale.
        Object.CompleteTweens();
        Object.PunchScale(Punch, PunchSeconds, swings: 1);
    };
}
