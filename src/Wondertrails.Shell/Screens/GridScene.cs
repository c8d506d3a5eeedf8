/*
 * Builds the shelf of tiles from MiniGameManager's registry. Build makes the scroll view first,
 * because ChangeScene needs it, and then fills its content: the play-all tile takes the first
 * place and the games follow. The tiles start in AddTile, which wires their selection, while the
 * callers add picture, caption and the action of a tap. AddShelf redraws the shelf's back, frame
 * and rail around the scroll view when the window's height changes.
 */
namespace Wondertrails.Shell.Screens;

/// <summary>The game grid: the play-all tile and a tile for every registered game, on a shelf that scrolls.</summary>
internal static class GridScene
{
    private const int Columns = 5;
    private const float TileWidth = 308;
    private const float Footer = 68;
    private const float Gap = 24;

    // The shelf ends above the strip that is kept for the banner, and cuts the third row to show that there is more.
    private static readonly Vector2 ShelfPlace = new(-56, -14);
    private static readonly Vector2 ShelfSize = new(1708, 742);
    private static readonly Vector2 TileSize = TileCard.Size(TileWidth, Footer);
    private static readonly Vector2 Pitch = TileSize + new Vector2(Gap);

    public static void Build(Scene scene)
    {
        var canvas = scene.SetStage(Backdrop.Dusk);
        canvas.AddHeading("Pick a game");

        var registry = MiniGameManager.Instance;
        LevelGame[] games = [.. registry.GameData.Games, .. registry.Games.Where(game => game.EntryScene is not null)];
        // Counts the play-all tile too, rounding up: 4 games make 5 tiles in 1 row, and 5 games
        // make 6 tiles in 2 rows.
        var rows = games.Length / Columns + 1;
        var scroll = AddShelf(canvas, rows);
        var grid = scene.Add(new ChangeScene { scrollRect = scroll });
        // ChangeScene finds the tiles by this group name and adds to each the component that notes
        // its caption for the analytics.
        var tiles = scroll.Content.Child(ChangeScene.GameGroup);
        var places = Layout.Grid(Columns, rows, Pitch, new Vector2(ShelfSize.X, -rows * Pitch.Y - Gap) / 2);
        AddPlayAllTile(tiles, places[0]);
        foreach (var (i, game) in games.Index())
        {
            // Place 0 belongs to the play-all tile, hence the shift by one. A game with an entry
            // scene opens it directly; the others go through the level screen, which also stores
            // the scroll position.
            AddGameTile(tiles, places[i + 1], game).Clicked += game.EntryScene is { } entry
                ? () => ChangeScene.GotoScene(entry)
                : () => grid.GotoSceneMiniGame(game.Id);
        }

        scene.Add(new SelectionScreenSceneManager { _changeScene = grid, _gameButtonOverlayTemplate = AddHighlight });
    }

    /// <summary>
    /// The shelf, which reaches up as far as the heading moves up in a window taller than the stage, so that it shows
    /// more rows rather than a band of sky above it. Its foot keeps above the strip for the banner, on the stage.
    /// </summary>
    private static ScrollView AddShelf(SceneObject canvas, int rows)
    {
        const float corner = 36;
        const float rim = 10;
        // Made before the scroll view, with the front made after it, so that in tree order the
        // plate lies under the tiles and the frame over them.
        var back = canvas.Child("Shelf");
        var scroll = ScrollView.Add(canvas, ShelfPlace, ShelfSize, ShelfSize.WithY(rows * Pitch.Y + Gap + rim));
        scroll.IsElastic = true;
        var front = canvas.Child("Shelf frame");

        // It is drawn as soon as it fits the window, and again whenever the window's height changes.
        scroll.Object.Add(new Fill
        {
            Grow = change =>
            {
                // Only half of the change lies above the stage. For a change of 100 the height
                // grows by 50 and the centre rises by 25, so the foot stays where it was. Both
                // values are added to, so each change must be counted from the last call.
                var taller = new Vector2(0, change.Y / 2);
                scroll.Size += taller;
                scroll.Object.LocalPosition += taller / 2;
                Draw();
            },
            Along = Vector2.UnitY,
        });
        return scroll;

        void Draw()
        {
            var (width, height, place) = (ShelfSize.X, scroll.Size.Y, scroll.Object.LocalPosition);
            // The list is a snapshot, so destroying the old drawings cannot disturb the loop over
            // the children.
            foreach (var drawn in back.Children.Concat(front.Children).ToList())
            {
                drawn.Destroy();
            }

            back.AddImage(Surfaces.Plate(width, height, corner, Palette.Grape.Lip.WithAlpha(0.55f)), place);
            // The stroke runs along the middle of the rectangle's edge, so half a rim is left on
            // each side: 1708 wide makes a picture of 1718, with the rectangle from 5 to 1713.
            var frame = Sprite.FromSvg("Frame", width + rim, height + rim,
                $"<rect x='{rim / 2}' y='{rim / 2}' width='{width}' height='{height}' rx='{corner}' fill='none' "
                + $"stroke='{Palette.Grape.Lip}' stroke-width='{rim}'/>");
            // The frame covers the whole shelf and would otherwise catch the taps meant for the
            // tiles.
            front.AddImage(frame, place).TakesTaps = false;
            ScrollRail.Add(front, new Vector2(880, place.Y), height, scroll);
        }
    }

    private static void AddPlayAllTile(SceneObject tiles, Vector2 at)
    {
        var tile = AddTile(tiles, "All games", at).OnClick(ChangeScene.OnClickAllGames).Object;
        var picture = TileCard.Add(tile, Content.Sprite("Shell/PlayAll/Ground"), TileWidth, Footer).Object;
        tile.AddLabel("Play all", 42, new Vector2(0, -106));
        var guests = Array.ConvertAll(Content.SpritesIn("Shell/PlayAll/Guests"), AddGuest);
        tile.Add(new AllGamesAnimation { AnimatedObjects = guests });

        var badge = picture.Child("Badge", new Vector2(68, 0));
        badge.AddImage(Surfaces.Knob(112, Palette.Leaf));
        badge.AddImage(Glyphs.Play).Fitted(64);
        badge.Throb(0.06f);

        SceneObject AddGuest(Sprite sprite)
        {
            var guest = picture.AddImage(sprite, new Vector2(-62, 0)).Fitted(128).Object;
            guest.IsActive = false;
            // The loop lasts as long as a guest's turn in AllGamesAnimation. Of its 2 seconds, the
            // guest springs up in the first 0.36 and shrinks away between 1.76 and 1.96, before
            // the next one takes over.
            guest.Loop(AllGamesAnimation.TurnSeconds, t =>
            {
                guest.Scaled(Ease.OutBack(Keys.Between(t, 0, 0.18f)) * (1 - Keys.Between(t, 0.88f, 0.98f)));
                guest.LocalRotation = 8 * Clips.Wave(t, 2);
            });
            return guest;
        }
    }

    private static Button AddGameTile(SceneObject tiles, Vector2 at, LevelGame game)
    {
        // SceneName and BtnName are read in parallel, so their order must match; a game that is
        // not listed uses its id as the tile's name.
        var listed = MiniGameManager.SceneName.IndexOf(game.Id);
        var button = AddTile(tiles, listed < 0 ? game.Id : MiniGameManager.BtnName[listed], at);
        TileCard.Add(button.Object, game.Tile, TileWidth, Footer);
        button.Object.AddLabel(game.Title, 31, new Vector2(0, -90)).Box = new Vector2(TileWidth - 24, 42);
        // A game without levels gets no progress bar. The bar uses the same LevelKey as the
        // play-all run, so both refer to one stored level.
        if (game.Levels > 0)
        {
            ProgressBar.Add(button.Object, new Vector2(0, -124), new Vector2(236, 20), Palette.Leaf).Object
                .Add(new SliderHandler { currGameName = MiniGameManager.LevelKey(game.Id), totalLvls = game.Levels });
        }

        return button;
    }

    private static Button AddTile(SceneObject tiles, string name, Vector2 at)
    {
        // The name matters beyond the tree: ChangeScene falls back on it when a tile has no
        // caption.
        var tile = tiles.Child(name, at);
        return tile.Add(new Button()).OnClick(tile.Add(new SelectionScreenGameButton()).Select);
    }

    private static GameBtnSelectionOverlay AddHighlight(SceneObject tile)
    {
        // Margin around the tile that keeps the outline from being cut off: the stroke is 19.6
        // wide, so 9.8 of it falls outside the tile, within these 14.
        const float glow = 14;
        var ring = Sprite.FromSvg("Highlight", TileSize.X + 2 * glow, TileSize.Y + 2 * glow,
            $"<rect x='{glow}' y='{glow}' width='{TileSize.X}' height='{TileSize.Y}' rx='34' fill='{Palette.Sun}' "
            + $"fill-opacity='0.18' stroke='{Palette.Sun}' stroke-width='{glow * 1.4f}'/>");
        var image = tile.AddImage(ring);
        image.TakesTaps = false;
        return image.Object.Add(new GameBtnSelectionOverlay { _spriteRenderer = image });
    }
}
