/*
 * Plays the train game, in which the pictures matching the carried thing are dragged to the wagon,
 * and checks its rounds, its sign and its way out when pictures fail to load. The first two tests
 * play through a TrainPlayer and read the game's counters between drags. The loading test opens
 * the scene itself, with a content library wrapped so that one folder can be hidden while the app
 * runs.
 */
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Requests.Train;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class TrainTests
{
    /// <summary>Above the train and the row, where a drop counts for nothing.</summary>
    private static readonly Vector2 Sky = new(0, 4.5f);

    [Fact]
    public void Each_round_asks_for_the_carried_thing_greys_a_wrong_picture_and_counts_a_right_one_once()
    {
        var player = new TrainPlayer(nameof(C46_Train_GameManager));
        using var app = TestApp.Start();
        player.Open(app);
        for (var round = 1; round <= player.Levels; round++)
        {
            player.WaitUntilReady();
            var game = player.Game;
            Assert.Equal(round, game.mainlevelNum);
            Assert.Equal(C46_Train_GameManager.ObjectName(game.trainObjPos.Sprite!), game.rightanswer);
            var asked = game.allObjects.Where(player.IsAskedFor).ToList();
            // The number of answers includes the picture already on the train, so one fewer waits
            // among the loose ones.
            Assert.Equal(game.noOfAns - 1, asked.Count);
            Assert.Equal(4, game.allObjects.Select(piece => piece.PictureName).Distinct().Count());
            Assert.Equal(C46_Train_GameManager.Sentence(game.rightanswer, game.noOfAns), game.ques.Text);

            var wrong = game.allObjects.First(piece => !player.IsAskedFor(piece));
            app.WaitForSilence();
            app.Drag(wrong, game.traincol);
            // Half transparent and deaf to touches, a wrong picture cannot be tried twice.
            Assert.Equal((0.5f, false), (wrong.Color.A, wrong.TakesTouches));

            // A right picture dropped beside the train comes back and can be tried again.
            var right = asked[0];
            var home = right.Position;
            app.Drag(right, Sky);
            Assert.Equal((home, true), (right.Position, right.TakesTouches));

            // Caught again as it falls into the wagon, it is delivered only once.
            var delivered = game.Delivered;
            app.Drag(right, game.traincol);
            Assert.False(right.TakesTouches);
            // Long enough for the fall to be under way but not over: the picture is still active
            // after the second drag, and the count must have risen by 1, not 2.
            app.Wait(0.3f);
            app.Drag(right, game.traincol);
            Assert.Equal((delivered + 1, true), (game.Delivered, right.Object.IsActive));
            app.WaitUntil(() => !right.Object.IsActive, "the picture to land in the wagon");
            // With a single picture asked for, the delivery above has already won the round, and
            // another WinLevel would play on into the next.
            if (asked.Count > 1)
            {
                Assert.Equal(round - 1, game.RoundsWon);
                player.WinLevel();
            }

            Assert.Equal(round, game.RoundsWon);
        }

        app.WaitUntil(() => player.TimesHeard("/Completion/") > 0, "the ending");
        Assert.Equal(0, player.Game.mainlevelNum);
        // Heard once for each round, so no round goes without it or repeats it.
        Assert.Equal(player.Levels, player.TimesHeard("on the train"));
        app.WaitUntil(() => !player.IsInGame, "the way back");
    }

    [Fact]
    public void A_picture_held_through_the_end_of_a_round_leaves_the_next_round_s_pictures_going_home()
    {
        var player = new TrainPlayer(nameof(C46_Train_GameManager));
        using var app = TestApp.Start();
        player.Open(app);
        player.WaitUntilReady();
        var game = player.Game;
        // Stops with one asked-for picture left, so that the next move is the one that ends the
        // round.
        while (game.allObjects.Count(piece => player.IsAskedFor(piece) && piece.TakesTouches) > 1)
        {
            player.MakeMove();
        }

        player.MakeMove();
        // The asked-for pictures are delivered by now, so what still takes touches is a wrong one.
        // It stays pressed until round 2 is ready.
        var held = game.allObjects.First(piece => piece.TakesTouches);
        var heldHome = held.Object.LocalPosition;
        app.Press(held);
        app.MoveTo(Sky);
        app.WaitUntil(() => game.mainlevelNum == 2 && player.IsReady, "the next round", patience: 20);
        app.Release();

        // A picture standing where the held one stood would look right even if it were sent to the
        // held one's home, so one from another place is chosen.
        var next = player.Loose.First(piece => piece.Object.LocalPosition != heldHome);
        var home = next.Position;
        app.Drag(next, Sky);
        Assert.Equal(home, next.Position);
    }

    [Fact]
    public void A_round_whose_pictures_do_not_load_is_logged_and_leaves_the_game()
    {
        // Kept outside the setup, which wraps the platform's content while the app starts, so that
        // the folder can be hidden later. The home screen is thus reached with its pictures
        // intact.
        WithoutPictures? content = null;
        using var app = TestApp.Start(new TestSetup
        {
            Services = platform => platform with { Content = content = new WithoutPictures(platform.Content) },
        });
        app.GoToExploreHome();
        (app.AllowsErrors, content!.Hidden) = (true, "Common/AllImages/");
        const string Train = nameof(C46_Train_GameManager);
        (ExploreData.TEMPLATE_NAME, ExploreData.GAME_SELECTED) = (Train, Train);
        Director.Load(ScenesHandler.GAME_SCENE);
        app.WaitForScene(ScenesHandler.GAME_SCENE);
        app.WaitForScene(ScenesHandler.MAIN_SCENE);

        Assert.Contains(app.Log.Errors, error => error.StartsWith(Train, StringComparison.Ordinal));
        // Leaving must not sound like winning: no ending phrase may have been started.
        Assert.DoesNotContain(app.Sounds, sound => sound.Contains("/Completion/", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("apple", 2, "Find the Apple")]
    [InlineData("apple", 3, "Find all the Apples")]
    [InlineData("strawberry", 4, "Find all the Strawberries")]
    [InlineData("tank", 3, "Find all the Tanks")]
    [InlineData("ice-cream", 2, "Find the Ice-cream")]
    public void The_sign_names_one_thing_or_all_of_them_with_a_capital(string thing, int pictures, string sentence)
    {
        // The count includes the carried picture, so 2 leaves one to find and gives the singular,
        // while 3 or more gives "all the" and a plural. Only the first letter is raised, as in
        // "Ice-cream".
        Assert.Equal(sentence, C46_Train_GameManager.Sentence(thing, pictures));
    }

    /// <summary>The packaged content, but for the pictures under a folder once it is hidden.</summary>
    private sealed class WithoutPictures(IContentLibrary content) : IContentLibrary
    {
        /// <summary>
        /// While this is null nothing is hidden. It is read at each lookup, so setting it takes
        /// effect in a running app.
        /// </summary>
        public string? Hidden { get; set; }

        public IEnumerable<string> PictureNames => content.PictureNames.Where(name => !IsHidden(name));

        /// <summary>
        /// A hidden picture is reported as missing by null, and its name is left out of the list
        /// above, so both ways of finding it agree.
        /// </summary>
        public Picture? LoadPicture(string name) => IsHidden(name) ? null : content.LoadPicture(name);

        public SoundClip? LoadSound(string name) => content.LoadSound(name);

        public string? LoadText(string name) => content.LoadText(name);

        public byte[]? LoadBytes(string name) => content.LoadBytes(name);

        public bool[] Coverage(Picture picture, int side) => content.Coverage(picture, side);

        public Picture? ReadImage(byte[] encoded, Vector2? resizeTo = null) => content.ReadImage(encoded, resizeTo);

        private bool IsHidden(string name) => Hidden is { } folder && name.StartsWith(folder, StringComparison.Ordinal);
    }
}
