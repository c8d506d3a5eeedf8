/*
 * Checks the tray-sorting games: which pictures a SortingRule draws for a box, how the tray is
 * filled and refilled, and how boxes, signs and the guiding hand are laid out. Most tests start a
 * game through a player and then question its rule directly, drawing many times because deals
 * vary. Others build a rule by hand to isolate a single decision. A draw that cannot be filled
 * returns null, so null is itself a result under test.
 */
using Wondertrails.Explore.Catalogue;
using Wondertrails.Explore.Games.Sorting.Trays;
using Wondertrails.Playtest.Commands;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class TraySortingTests
{
    [Fact]
    public void A_chicken_never_takes_a_birds_slot_beside_the_farm_animals_but_may_beside_the_wild_ones()
    {
        var player = new GenSortingPlayer("AnimalsBirds");
        using var app = player.Start();
        var rule = player.Game.Rule;
        var (withFarm, withWild) = (0, 0);
        for (var deals = 0; deals < 200; deals++)
        {
            withFarm += rule.Draw("birds", 12, "domestic")!.Count(picture => picture.Name.Contains("chicken"));
            // The wild deals are the control: chickens must turn up here, or the zero beside the
            // farm animals would prove nothing.
            withWild += rule.Draw("birds", 12, "wildanimals")!.Count(picture => picture.Name.Contains("chicken"));
            // The ban holds from the other side too: with birds as the rival, the farm animals'
            // box gets no chicken either.
            Assert.DoesNotContain(rule.Draw("domestic", 4, "birds")!, picture => picture.Name.Contains("chicken"));
        }

        Assert.Equal(0, withFarm);
        Assert.True(withWild > 0);
    }

    [Theory]
    [InlineData("Sorting_Fish", "fish", "birds", "crab", "lobster", "shellfish", "jellyfish", "dolphin", "whale")]
    [InlineData("RoadWaterVehicles", "land", "water", "_train_")]
    [InlineData("RoadWaterVehicles", "water", "land", "_surf-board_")]
    public void A_box_takes_only_pictures_that_plainly_belong_to_it(
        string variant, string group, string rival, params string[] unwanted)
    {
        var player = new GenSortingPlayer(variant);
        using var app = player.Start();
        for (var deals = 0; deals < 50; deals++)
        {
            var pictures = player.Game.Rule.Draw(group, 5, rival);
            Assert.NotNull(pictures);
            Assert.DoesNotContain(pictures, picture => unwanted.Any(picture.Name.Contains));
        }

        // The rule's own draws are checked above; this looks at what the game really laid out, the
        // tray's options and the pictures shown on the boxes.
        var dealt = player.Game.OptionTray.Select(option => option.PictureName)
            .Concat(player.Game.TargetTray.Select(box => box.DisplayImage!.Sprite!.Name));
        Assert.DoesNotContain(dealt, name => unwanted.Any(name.Contains));
    }

    /// <summary>
    /// A field may hold several values joined by "$": "fly$ride" belongs to "ride". The crane
    /// carries "construction" among its categories, but its object is not a car, so "car" refuses
    /// it.
    /// </summary>
    [Theory]
    [InlineData("vehicles$air_plane_4_#_#_fly$ride", "ride", true)]
    [InlineData("vehicles$land_car_1_orange_#_ride", "car", true)]
    [InlineData("vehicles$construction$land_crane_1_#_#_#", "construction", true)]
    [InlineData("vehicles$construction$land_crane_1_#_#_#", "car", false)]
    public void A_picture_belongs_where_one_of_its_values_names_the_group(string picture, string group, bool belongs)
    {
        var rule = new SortingRule(Img.FUNCTION, [], "")
        {
            PropertyOf = new Dictionary<string, string> { ["car"] = Img.OBJECT, ["construction"] = Img.CATEGORY },
        };

        Assert.Equal(belongs, rule.Belongs(picture, group));
    }

    [Theory]
    [InlineData("SortByFeature", 3)]
    [InlineData("SortByClass", 3)]
    public void The_tray_is_refilled_each_time_that_its_pictures_are_placed(string variant, int batch)
    {
        var player = new SortingIsFunPlayer(variant);
        using var app = player.Start();
        var game = player.Game;
        Assert.Equal(batch, game.OptionTray.Count(option => option.Object.IsActive));
        // Names are noted before the drops, because the refilled tray is told from the first by
        // its pictures.
        var shown = game.OptionTray.Select(option => option.PictureName).ToHashSet();

        for (var drop = 0; drop < batch; drop++)
        {
            player.WaitUntilReady();
            player.MakeMove();
        }

        // The refill comes after the last drop, so the tray is read only once the input is open
        // again. Progress goes on counting across batches.
        player.WaitUntilReady();
        Assert.Equal(batch, player.Progress);
        Assert.Equal(batch, game.OptionTray.Count(option => option.Object.IsActive));
        Assert.DoesNotContain(game.OptionTray, option => shown.Contains(option.PictureName));
    }

    [Theory]
    [InlineData("SortByClass", "clothes", "dress", 3)]
    [InlineData("SortByFunction", "wear", "dress", 4)]
    [InlineData("SortByFunction", "eat", "apple", 4)]
    [InlineData("SortByFunction", "ride", "motorcycle", 4)]
    [InlineData("Sorting_Home", "bathroom", "soap", 5)]
    [InlineData("ClothesvsToys", "toys", "teddy-bear", 5)]
    [InlineData("BedroomLivingRoom", "bedroom", "bed", 4)]
    [InlineData("Sorting_Vehicles", "bicycle", "bicycle", 3)]
    public void A_box_deals_nothing_that_its_sign_draws_unless_its_group_is_that_one_thing(
        string variant, string group, string thing, int count)
    {
        // The two families of variants need different players, but both give a rule, so the check
        // is shared. It runs inside each branch, while that branch's app is still alive.
        if (variant.StartsWith("SortBy", StringComparison.Ordinal))
        {
            var player = new SortingIsFunPlayer(variant);
            using var app = player.Start();
            AssertDeals(player.Game.Rule);
        }
        else
        {
            var player = new GenSortingPlayer(variant);
            using var app = player.Start();
            AssertDeals(player.Game.Rule);
        }

        void AssertDeals(SortingRule rule)
        {
            // In "bicycle" the group is the very thing on the sign, so it must be dealt; elsewhere
            // the thing must be absent.
            var isTheGroup = group == thing;
            for (var deals = 0; deals < 40; deals++)
            {
                var pictures = rule.Draw(group, count);
                Assert.NotNull(pictures);
                // The underscores make this match a whole part of the name: "bedroom_crib_3"
                // contains "bed" but not "_bed_".
                Assert.Equal(isTheGroup, pictures.Exists(picture => picture.Name.Contains($"_{thing}_")));
            }
        }
    }

    [Theory]
    [InlineData("bedroom_unicorn_1_#_#_#", "bedroom_crib_3_#_#_#")]
    [InlineData("bedroom_crib_3_#_#_#")]
    public void A_room_with_a_missing_or_too_few_pictures_deals_nothing(params string[] things)
    {
        // The app is started for its content and log; the rule under test is built below with a
        // room list of its own.
        using var app = new GenSortingPlayer("BedroomLivingRoom").Start();
        app.AllowsErrors = true;
        var rooms = new Dictionary<string, string[]> { ["bedroom"] = things };
        var rule = new SortingRule(Img.CATEGORY, ["bedroom"], "") { Rooms = rooms };

        Assert.Null(rule.Draw("bedroom", 2));
        // With two things listed, the unknown one is logged once and leaves one picture for a draw
        // of two. With one thing listed, the draw is merely too short, and no unicorn is reported.
        Assert.Equal(things.Length == 2 ? 1 : 0, app.Log.Errors.Count(error => error.Contains("unicorn")));
    }

    [Fact]
    public void The_colour_baskets_are_signed_red_yellow_green_and_each_batch_has_one_fruit_of_each()
    {
        var player = new SortingIsFunPlayer("SortByFeature");
        using var app = player.Start();

        // The order of the baskets is fixed, so it is compared as it stands.
        Assert.Equal(["red", "yellow", "green"], player.Game.TargetTray.Select(box => box.Sign.Sprite!.Name));
        Assert.All(player.Game.TargetTray, box => Assert.Null(box.DisplayImage));
        var colours = player.Game.OptionTray.Select(option => new Img(option.PictureName).MainValue(Img.COLOR));
        // The order of the fruit is free, so the colours are sorted first; the expected list is
        // alphabetical.
        Assert.Equal(["green", "red", "yellow"], colours.Order());
    }

    [Theory]
    [InlineData("BedroomLivingRoom")]
    [InlineData("KitchenLivingRoom")]
    [InlineData("BathroomBedroom")]
    public void The_rooms_are_drawn_and_the_first_box_is_at_the_left(string variant)
    {
        var player = new GenSortingPlayer(variant);
        using var app = player.Start();
        var boxes = player.Game.TargetTray;

        Assert.True(boxes[0].Body.Position.X < boxes[1].Body.Position.X);
        // There are as many options as slots, so a finished game leaves neither a spare picture
        // nor an empty place.
        Assert.Equal(boxes.Sum(box => box.Slots.Length), player.Game.OptionTray.Length);
        Assert.All(player.Game.OptionTray, option => Assert.True(option.Sprite!.Size.X > 0.1f, option.PictureName));
        Assert.Empty(app.Log.Errors);
    }

    /// <summary>The hand goes from the first option to a free slot of its box, and its palm never lies on a sign.</summary>
    [Theory]
    [InlineData("Sorting_Animals")]
    [InlineData("BedroomLivingRoom")]
    [InlineData("2D3DSorting")]
    [InlineData("Train_Sorting")]
    [InlineData("SortByShapes")]
    public void The_hand_shows_the_way_to_a_free_slot_and_leaves_every_sign_in_sight(string variant)
    {
        using var app = Roster.Players.Single(each => each.Name == variant).Start();
        var (way, end) = LoopingHandTests.OneDrag(app);
        // The variants have different players, so the game is found in the scene by the base type
        // that they share.
        var game = Director.Find<TraySortingGame>()!;

        foreach (var sign in game.TargetTray.Select(box => box.Sign.Bounds))
        {
            // Tests only the centre of the hand at each recorded step; its edges may pass over a
            // sign.
            Assert.DoesNotContain(way, hand => sign.Contains(hand.Center));
        }

        Assert.Contains(game.TargetTray.SelectMany(box => box.FreeSlots), slot => slot.Bounds.Contains(end));
    }
}
