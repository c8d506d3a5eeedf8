/*
 * Builds a hidden popup once and fills it afresh each time it is opened. Add creates the sheet
 * with an empty wall and its close button; Open is then called with the ids that the games service
 * has on record, joins them with what this machine has marked as unlocked, and lays out one card
 * for each achievement and a tally. Cards are buttons that wobble and sound according to whether
 * the badge is earned. Showing and hiding go through UIOverlayHandler, so the popup is never
 * switched on directly here.
 */
using Wondertrails.Shell.Overlays;
using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.Progress;

/// <summary>The wall of ten badges: those that are earned in full colour, the others waiting behind a lock.</summary>
public sealed class AchievementsScreen : CustomPopupBase
{
    /// <summary>
    /// With ten cards the first pops in after 0.2 s and the last after 0.2 + 9 × 0.05 = 0.65 s.
    /// </summary>
    private const float FirstPopDelay = 0.2f;
    private const float PopInterval = 0.05f;

    private static readonly Vector2 Size = new(1720, 920);
    private static readonly Vector2 CardSize = new(304, 370);
    private static readonly Color LockedShade = Palette.Ink.WithAlpha(0.16f);

    public static AchievementsScreen Instance { get; private set; } = null!;

    public required SceneObject Wall { get; init; }

    public static void Add(SceneObject canvas)
    {
        var root = canvas.Child("Achievements");
        var popup = root.Child("Popup");
        var sheet = popup.AddSheet("My badges", Size, Palette.Orange, new Vector2(0, -5));
        var screen = root.Add(new AchievementsScreen { Popup = popup, popupRT = sheet, Wall = sheet.Child("Wall") });
        sheet.AddCloseButton(Size).OnClick(screen.Close);
        popup.IsActive = false;
    }

    /// <param name="onRecord">The ids of the achievements that the service has.</param>
    public void Open(IReadOnlySet<string> onRecord)
    {
        // Sign-in and loading finish some time after the tap, so by now another overlay may be up
        // or the scene on its way out; the request is then dropped, not queued.
        if (UIOverlayHandler.instance.activeOverlays.Count > 0 || GameAppManager.IsLeavingScene)
        {
            return;
        }

        // A confirmed badge is never sent again, so one that the service has lost would stay locked for good.
        var earned = Achievement.All.Where(one => onRecord.Contains(one.Id) || AchievementsTracker.IsUnlocked(one))
            .ToHashSet();
        // Cards and tally are built anew below, so those of the last opening must go first or they
        // would pile up.
        Wall.DestroyChildren();
        // Five columns by two rows give the ten places that places[i] relies on; an eleventh
        // achievement needs a larger grid. Each cell is 324 × 388, so the grid takes 1620 × 776 of
        // the 1720 × 920 sheet.
        var places = Layout.Grid(5, 2, CardSize + new Vector2(20, 18), new Vector2(0, -5));
        foreach (var (i, achievement) in Achievement.All.Index())
        {
            var card = AddCard(achievement, earned.Contains(achievement), places[i]);
            card.Object.PopIn().Delayed(FirstPopDelay + i * PopInterval);
        }

        AddTally(earned.Count);
        UIOverlayHandler.instance.ShowOverlay(this);
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>A badge still to earn is only its faint outline, with a large lock over it.</summary>
    private static void AddLock(SceneObject face, Image badge)
    {
        badge.Color = LockedShade;
        var at = badge.Object.LocalPosition;
        face.AddImage(Surfaces.Knob(120, Hue.Of(Dialogs.QuietInk)), at);
        face.AddImage(Glyphs.Lock, at + new Vector2(0, 3)).Fitted(70).Color = Palette.Paper;
    }

    private static void Answer(SceneObject badge, bool isEarned)
    {
        // A tap may come in the middle of a pop or wobble; stopping it and levelling the badge
        // keeps a tilt from being carried into the next wobble.
        badge.KillTweens();
        badge.LocalRotation = 0;
        badge.Wobble(isEarned ? 14 : 4, seconds: 0.5f);
        AudioManager.Instance.PlayOneShot(
            isEarned ? AudioManager.SFX.game5_6_10_12rightanswersound : AudioManager.SFX.Tap3);
    }

    private Button AddCard(Achievement achievement, bool isEarned, Vector2 at)
    {
        // Filled in while the face is built, and read by the click handler only when the card is
        // tapped.
        Image badge = null!;
        return Wall.AddButton(achievement.Name, at, face =>
        {
            var hue = isEarned ? new Hue(Palette.Sun.Tint, Palette.Sun.Face) : new Hue(Palette.Mist, Palette.Haze);
            face.AddImage(Surfaces.Block(CardSize.X, CardSize.Y, hue, radius: 36));
            badge = face.AddImage(Content.Sprite($"Badges/{achievement.Id}"), new Vector2(0, 56)).Fitted(240);
            face.AddText(achievement.Name, 33, new Vector2(0, -90), new Vector2(284, 46));
            face.AddText(achievement.Goal, 28, new Vector2(0, -135), new Vector2(286, 38)).Color = Dialogs.QuietInk;
            if (!isEarned)
            {
                AddLock(face, badge);
            }
        }).OnClick(() => Answer(badge.Object, isEarned));
    }

    private void AddTally(int earned)
    {
        // Half the sheet's height down, at -460, which is measured from the wall's own origin.
        var tally = Wall.Child("Tally", new Vector2(0, -Size.Y / 2));
        tally.AddImage(Surfaces.Block(290, 88, Palette.Orange, radius: 44));
        tally.AddImage(Glyphs.Trophy, new Vector2(-88, 4)).Fitted(60).Color = Palette.Paper;
        tally.AddTitle($"{earned} of {Achievement.All.Count}", 42, new Vector2(32, 4)).Outline = Palette.Orange.Lip;
    }

    private void Close()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.back_button);
        UIOverlayHandler.instance.HideOverlay(this);
    }
}
