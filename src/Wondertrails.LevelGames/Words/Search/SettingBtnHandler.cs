using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.LevelGames.Words.Search;

/// <summary>The gear of the word search, from which its two sound switches and its help slide out.</summary>
public sealed class SettingBtnHandler : Component
{
    private const string Stage = "Setting_Stage";
    private const float SlideSeconds = 0.25f;
    private const float Pitch = 110;
    private const float Diameter = 100;

    private static readonly Vector2 InfoSize = new(1080, 760);

    private int animStateValue;

    public required Animator SettingAnimator { get; init; }

    public static void Add(SceneObject hud, Vector2 at)
    {
        var root = hud.Child("Switches", at);
        var drawer = root.Child("Drawer", new Vector2(-16, 0));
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
        var stroke = Svg.Stroke("M20 20 80 80", Palette.Coral.Lip, 8);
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
        AddExample(sheet.Child("Example", new Vector2(0, 150)));
        sheet.AddText(
            "Find each word in the grid, and slide from its first letter to its last. "
            + "Words run across, down, slanting and even backwards.",
            42, new Vector2(0, -225), new Vector2(920, 220));
        sheet.AddCloseButton(InfoSize).OnClick(() => panel.IsActive = false);
        return panel;
    }

    /// <summary>A hand that slides over a word again and again, for a child who cannot read the text.</summary>
    private static void AddExample(SceneObject example)
    {
        const string word = "CAT";
        var places = Layout.Row(word.Length, 190, new Vector2(120, 0));
        example.AddImage(WordList.PictureOf(word), new Vector2(-310, 0)).Fitted(200);
        var cards = places.Select(at => example.AddImage(Surfaces.Plate(170, 170, 36), at)).ToArray();
        foreach (var (letter, at) in word.Zip(places))
        {
            example.AddLabel($"{letter}", 120, at).Font = Font.Reading;
        }

        var hand = example.AddImage(Hand.Picture).Object;
        example.Add(new Animator { DefaultState = "slide", ["slide"] = new Clip(2.6f, Slide) { Loops = true } });

        void Slide(float t)
        {
            var finger = Vector2.Lerp(places[0], places[^1], Ease.InOutSine(Keys.Between(t, 0.15f, 0.7f)));
            hand.LocalPosition = finger + new Vector2(20, -45);
            foreach (var card in cards)
            {
                card.Color = t > 0.1f && finger.X > card.Object.LocalPosition.X - 85 ? Palette.Sun : Palette.Sky.Tint;
            }
        }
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
