/*
 * Builds the home screen and the game list in one scene, so that moving between them needs no
 * scene load. TransitionHandler receives the animators made here: one swaps the screens, one
 * raises the sea and one grows the game buttons. The first two share the Moves clips, in which a
 * single depth runs from 0 at home to 1 at the list. ExploreHandler fills the list, and the popups
 * are added before the home screen's buttons, one of which opens the feedback panel.
 */
using Wondertrails.Explore.Account;
using static Wondertrails.Explore.Menu.TransitionHandler;

namespace Wondertrails.Explore.Menu;

/// <summary>Builds the explore menu: a beach, over which the sea rises with the list of games.</summary>
internal static class MainScene
{
    private const float MoveSeconds = 1.1f;

    public static void Build(Scene scene)
    {
        ExploreStage.SetUp(scene);
        var beach = Backdrop.Beach.AddTo(scene);
        var home = Canvas.AddOnCamera(scene, "Home", SortingLayer.Default).Child("Home screen");
        var sea = AddSea(scene);
        // Shares the sea's layer with order 1, so that the list is drawn over the water while the
        // home screen, in the default layer, is flooded by it.
        var explore = Canvas.AddOnCamera(scene, "Explore", SortingLayer.Foreground, order: 1).Child("Explore screen");
        var list = Fill.WindowHeight(ScrollView.Add(explore, Vector2.Zero, Screen.Size, Screen.Size));
        var back = explore.AddBackButton();

        // The screens' animator sits on an object of its own, because its pose switches both
        // screens on and off.
        var transitions = scene.Add(new TransitionHandler
        {
            mainPanelAnimator = Moves(scene.Child("Main panel"), "", Slide, raisesArrival: true),
            gameScrollAnimator = list.Object.Add(ButtonEntrance(list.Content)),
            BgCollections = [Moves(sea, sea.Name, Flood).Object],
            sceneChangeObj = SceneZoom.AddTo(scene, SceneZoom.ExploreSceneEntry, SceneZoom.ExploreSceneExit),
        });
        // Creating the handler fills the list with panels, which is after ButtonEntrance was given
        // the list's content.
        scene.Add(new ExploreHandler { scrollContainerRect = list });
        explore.Child("Scroll bar", new Vector2(Buttons.TopRight.X + 10, 0)).Add(new ScrollBar { List = list });
        back.OnClick(transitions.GoToHomeScreen);

        TouchBlockHandler.AddTo(scene);
        var feedback = FeedbackPanel.AddTo(scene);
        SignUpPopup.AddTo(scene);
        DialogPanel.AddTo(scene);
        FillHome(home, transitions, feedback);

        // Both screens are active while moving: at depth 0.5 the list is 0.625 screen heights
        // below its place. At either end the one out of sight is switched off.
        void Slide(float depth)
        {
            home.IsActive = depth < 1;
            explore.IsActive = depth > 0;
            explore.LocalPosition = new Vector2(0, (depth - 1) * Screen.Height * 1.25f);
        }

        // The sea carries this pose's animator itself and is hidden by opacity, whereas the beach
        // is switched off once it is fully covered.
        void Flood(float depth)
        {
            // Far enough down for the crest and the rising bubbles to be out of sight too.
            sea.LocalPosition = new Vector2(0, (depth - 1) * ExploreStage.HalfHeight * 2.5f);
            sea.Opacity = depth > 0 ? 1 : 0;
            beach.IsActive = depth < 1;
        }
    }

    private static void FillHome(SceneObject home, TransitionHandler transitions, FeedbackHandler feedback)
    {
        Logo.Add(home, new Vector2(0, 400));
        Robot.Add(home.AddWorldSpot(new Vector2(-660, -450), scale: 1.15f)).Play("Wave");
        Porthole.Add(home, "Games", Palette.Sun, new Vector2(-60, -70), 590)
            .OnClick(() => transitions.GoToExploreScreen(playSound: true));
        Porthole.Add(home, "Today", Palette.Rose, new Vector2(535, -70), 460)
            .OnClick(transitions.GoToDailyActivityScreen);
        home.AddRoundButton(Glyphs.Mail, Palette.Sky, Buttons.TopRight, diameter: 110)
            .OnClick(feedback.OnMailClick);
    }

    private static SceneObject AddSea(Scene scene)
    {
        var sea = Backdrop.Underwater.AddTo(scene);
        // Moves appends this name to the sea's state names, so a new name here renames those
        // states.
        sea.Name = "Sea";
        sea.Get<SortingGroup>().SortingLayer = SortingLayer.Foreground;
        // The pivot near the picture's lower edge stands the crest on the top edge of the water,
        // with a 2% overlap that leaves no gap.
        var crest = Content.Sprite("Explore/Menu/Crest") with { Pivot = new Vector2(0.5f, 0.02f) };
        sea.AddSprite(crest, new Vector2(0, Screen.Height / 2 / Sprite.PixelsPerUnit), order: -1);
        return sea;
    }

    /// <summary>The moves between the two screens, for a pose that runs from 0 at home to 1 at the list.</summary>
    private static Animator Moves(SceneObject owner, string suffix, Action<float> pose, bool raisesArrival = false)
    {
        // Both directions use the same pose, so the way home retraces the way to the list. Only
        // the animator with raisesArrival reports the end of a move; if the sea did too, each
        // arrival would be reported twice.
        var toList = new Clip(MoveSeconds, t => pose(Ease.InOutSine(t)));
        var toHome = new Clip(MoveSeconds, t => pose(1 - Ease.InOutSine(t)));
        return owner.Add(new Animator
        {
            DefaultState = HomeIdle + suffix,
            [HomeIdle + suffix] = new Clip(MoveSeconds, _ => pose(0)),
            [ExploreIdle + suffix] = new Clip(MoveSeconds, _ => pose(1)),
            [ToExplore + suffix] = raisesArrival ? toList.WithEvent(1, TransitionAnim.InExploreScreen) : toList,
            [ToHome + suffix] = raisesArrival ? toHome.WithEvent(1, TransitionAnim.InHomeScreen) : toHome,
        });
    }

    /// <summary>
    /// Scales the game buttons from nothing to full size, one after another. They stand at full
    /// size by default, so a return to the list can show them without the entrance.
    /// </summary>
    private static Animator ButtonEntrance(SceneObject panels)
    {
        const string shown = "GameButtonsShown";
        ButtonClick[]? buttons = null;
        return new Animator
        {
            DefaultState = shown,
            [shown] = new Clip(MoveSeconds, _ => Grow(1)),
            [ButtonsHidden] = new Clip(MoveSeconds, _ => Grow(0)),
            [ButtonsEntry] = new Clip(MoveSeconds * 1.3f, Grow),
        };

        void Grow(float t)
        {
            // Only the first rows can be in sight, so those below need not wait their turn.
            const int staggered = 12;
            // The buttons may not exist yet when a pose is first struck, so an empty result is
            // searched for again. Once some are found the array is kept, and buttons added later
            // would not be animated.
            buttons = buttons is [_, ..] ? buttons : panels.FindAllInChildren<ButtonClick>();
            for (var i = 0; i < buttons.Length; i++)
            {
                // The first button grows from 0.3 to 0.55 of the clip; the thirteenth and those
                // after it from 0.72 to 0.97, so the whole list is at full size before the clip
                // ends.
                var start = 0.3f + 0.035f * Math.Min(i, staggered);
                buttons[i].Object.Scaled(Ease.OutBack(Keys.Between(t, start, start + 0.25f)));
            }
        }
    }
}
