/*
 * Builds the gear button and a drawer holding the music switch, the sound switch and the help
 * button. The gear steps a stage number that is kept both here and in the Animator, whose
 * transitions pick the clip for that stage. Each clip places the drawer's buttons by a share from
 * 0, tucked behind the gear and inactive, to 1, fully out. When the closing clip ends, its event
 * sets the stage back to shut.
 */
namespace Wondertrails.LevelGames.Words.Search;

/// <summary>The gear of the word search, from which its two sound switches and its help slide out.</summary>
public sealed class SettingBtnHandler : Component
{
    private const string Stage = "Setting_Stage";
    private const float SlideSeconds = 0.25f;
    private const float Pitch = 110;
    private const float Diameter = 100;

    /// <summary>
    /// The stage: 0 shut, 1 opening or open, 2 closing. It is written together with the Animator's
    /// integer, and the two must stay equal.
    /// </summary>
    private int animStateValue;

    public required Animator SettingAnimator { get; init; }

    public static void Add(SceneObject hud, Vector2 at)
    {
        var root = Anchor.ToNearestEdge(hud.Child("Switches", at));
        var drawer = root.Child("Drawer", new Vector2(-16, 0));
        var info_Panel = InfoPanel.Add(hud);
        // The callbacks decide what a switch does, not its object name: "volume_on" switches the
        // music, and "music_on" the effects and the spoken instruction.
        AddSwitch(drawer, "volume_on", Glyphs.Music, () => SFXsound.IsMusicOn, on => SFXsound.IsMusicOn = on);
        AddSwitch(drawer, "music_on", Glyphs.Speaker, () => SFXsound.IsSoundOn, on => SFXsound.IsSoundOn = on);
        drawer.AddButton("info", default, face =>
        {
            face.AddImage(Surfaces.Knob(Diameter, Palette.Sky));
            face.AddLabel("?", 76).Color = Palette.Paper;
        }).OnClick(() => info_Panel.IsActive = true);

        var handler = root.Add(new SettingBtnHandler { SettingAnimator = root.Add(new Animator()) });
        handler.Animate(drawer);
        // The gear hangs on the root, not in the drawer, so it stays visible and in place when
        // Slide hides or moves the drawer's children.
        root.AddRoundButton(Glyphs.Settings, Palette.Grape, default).OnClick(handler.SettingBtnClick);
    }

    private static void AddSwitch(SceneObject drawer, string name, Sprite glyph, Func<bool> isOn, Action<bool> set)
    {
        var button = drawer.AddRoundButton(glyph, Palette.Teal, default, Diameter);
        button.Object.Name = name;
        var stroke = Svg.Stroke("M20 20 80 80", Palette.Coral.Lip, 8);
        var offSign = button.Object.AddImage(Sprite.FromSvg("Off", 100, 100, stroke));
        // The stroke shows the stored setting from the start. After a tap the setting is read
        // anew, so the sign follows what was stored.
        offSign.IsEnabled = !isOn();
        button.OnClick(() =>
        {
            set(!isOn());
            offSign.IsEnabled = !isOn();
        });
    }

    /// <summary>The stages are shut, opening and closing.</summary>
    private void Animate(SceneObject drawer)
    {
        // A clip's index is its stage number, so the order here must match the values of
        // animStateValue.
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
                // Fully out, the three buttons lie at -110, -220 and -330, in the order in which
                // Add created them.
                button.LocalPosition = new Vector2(-(i + 1) * Pitch * share, 0);
            }
        }
    }

    /// <summary>
    /// Steps 0, 1, 2 and round to 0, so a tap while the drawer is still closing shuts it at once.
    /// </summary>
    private void SettingBtnClick() => SettingAnimator.SetInteger(Stage, animStateValue = (animStateValue + 1) % 3);

    private void SettingAnimEvent() => SettingAnimator.SetInteger(Stage, animStateValue = 0);
}
