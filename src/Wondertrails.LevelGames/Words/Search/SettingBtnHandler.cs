using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.LevelGames.Words.Search;

/// <summary>The gear of the word search, from which its two sound switches and its help slide out.</summary>
public sealed class SettingBtnHandler : Component
{
    private const string Stage = "Setting_Stage";
    private const float SlideSeconds = 0.25f;
    private const float Pitch = 132;
    private const float Diameter = 112;

    private static readonly Vector2 InfoSize = new(1080, 760);

    private int animStateValue;

    public required Animator SettingAnimator { get; init; }

    public static void Add(SceneObject hud, Vector2 at)
    {
        var root = hud.Child("Switches", at);
        var drawer = root.Child("Drawer");
        var info_Panel = AddInfoPanel(hud);
        AddSwitch(drawer, "volume_on", Glyphs.Music, () => SFXsound.IsMusicOn, on => SFXsound.IsMusicOn = on);
        AddSwitch(drawer, "music_on", Glyphs.Speaker, () => SFXsound.IsSoundOn, on => SFXsound.IsSoundOn = on);
        drawer.AddButton("info", default, face =>
        {
            face.AddImage(Surfaces.Knob(Diameter, Palette.Sky));
            face.AddLabel("?", 76).Color = Palette.Paper;
        }).OnClick(() => info_Panel.IsActive = true);

        var handler = root.Add(new SettingBtnHandler { SettingAnimator = root.Add(new Animator()) });
        handler.Animate(drawer);
        root.AddRoundButton(Glyphs.Settings, Palette.Grape, default).OnClick(handler.SettingBtnClick);
    }

    private static void AddSwitch(SceneObject drawer, string name, Sprite glyph, Func<bool> isOn, Action<bool> set)
    {
        var button = drawer.AddRoundButton(glyph, Palette.Teal, default, Diameter);
        button.Object.Name = name;
        var stroke = Svg.Stroke("M20 80 80 20", Palette.Paper, 20) + Svg.Stroke("M20 80 80 20", Palette.Coral.Lip, 11);
        var offSign = button.Object.AddImage(Sprite.FromSvg("Off", 100, 100, stroke));
        offSign.IsEnabled = !isOn();
        button.OnClick(() =>
        {
            set(!isOn());
            offSign.IsEnabled = !isOn();
        });
    }

    private static SceneObject AddInfoPanel(SceneObject hud)
    {
        var panel = hud.Child("Info panel");
        panel.IsActive = false;
        panel.AddShade(0.6f);
        var sheet = panel.AddSheet("How to play", InfoSize, Palette.Sky, new Vector2(0, -30));
        sheet.AddImage(WordSearchScene.Game.Tile, new Vector2(0, 110)).Fitted(480);
        sheet.AddText(
            "Find each word in the grid, and slide from its first letter to its last. "
            + "Words run across, down, slanting and even backwards.",
            42, new Vector2(0, -205), new Vector2(920, 220));
        sheet.AddCloseButton(InfoSize).OnClick(() => panel.IsActive = false);
        return panel;
    }

    /// <summary>The stages are shut, opening and closing.</summary>
    private void Animate(SceneObject drawer)
    {
        Clip[] stages =
        [
            new(SlideSeconds, _ => Slide(0)),
            new(SlideSeconds, t => Slide(Ease.OutQuad(t))),
            new Clip(SlideSeconds, t => Slide(1 - t)).WithEvent(1, SettingAnimEvent),
        ];
        foreach (var (stage, clip) in stages.Index())
        {
            SettingAnimator[$"Stage {stage}"] = clip;
            SettingAnimator.AddTransition($"Stage {stage}", () => SettingAnimator.GetInteger(Stage) == stage);
        }

        void Slide(float share)
        {
            drawer.IsActive = share > 0;
            foreach (var (i, button) in drawer.Children.Index())
            {
                button.LocalPosition = new Vector2(-(i + 1) * Pitch * share, 0);
            }
        }
    }

    private void SettingBtnClick() => SettingAnimator.SetInteger(Stage, animStateValue = (animStateValue + 1) % 3);

    private void SettingAnimEvent() => SettingAnimator.SetInteger(Stage, animStateValue = 0);
}
