namespace Wondertrails.Explore.Games.Matching.Rows;

/// <summary>The scenes of the two row-matching games: questions above, empty slots under them, options below.</summary>
internal static class RowMatchingTemplate
{
    private const float QuestionY = 4.5f;
    private const float AnswerY = 0.5f;
    private const float OptionY = -4.3f;
    private const float Spacing = 4.2f;

    /// <summary>A tile's face, in picture pixels, and the picture on it, in units.</summary>
    private const float TileSide = 330;
    private const float PictureSide = 2.7f;

    /// <summary>The letters' options panel, in picture pixels.</summary>
    private const float PanelHeight = 420;

    /// <summary>How far a board or tray reaches beyond its tiles, in picture pixels.</summary>
    private const float BoardMargin = 50;

    public static ExploreVariant[] Variants =>
    [
        new(nameof(B5_MIA_Handler), nameof(B5_MIA_Handler), Animals),
        new(nameof(B5_MUC_Handler), nameof(B5_MUC_Handler), Letters),
    ];

    /// <summary>Farm and wild animals in a meadow; the model row and its slots on a framed board, so that the loose
    /// cards below read as the pieces.</summary>
    private static B5_MIA_Handler Animals(SceneObject parent)
    {
        Backdrop.Meadow.AddTo(parent.Scene);
        const int columns = 4;
        var board = AddBoard(parent, columns, Palette.Wood);
        var options = Row(board, "Options", columns, OptionY);

        // The loose cards wait on a tray of their own, clear of the meadow's flowers.
        var tray = options.AddSprite(Surfaces.Tray(columns * Spacing * 100 + BoardMargin, TileSide + BoardMargin * 2));
        tray.SortingLayer = SortingLayer.Foreground;
        tray.SortingOrder = -1;
        return parent.Add(new B5_MIA_Handler
        {
            questionSet = Row(board, "Questions", columns, QuestionY),
            answerSet = Row(board, "Answers", columns, AnswerY),
            optionsSet = options,
            Props = board,
            objBg = Tile,
            objBgFaded = Hollow,
            PlayerCharacter = Companion.Add(parent),
        });
    }

    private static B5_MUC_Handler Letters(SceneObject parent)
    {
        Backdrop.Classroom.AddTo(parent.Scene);
        const int columns = 3;
        var board = AddBoard(parent, columns, Palette.Grape);
        var options = Row(board, "OptionsPanel", columns, OptionY);
        var width = columns * Spacing * 100 + 60;
        var panel = options.AddSprite(Surfaces.Panel(width, PanelHeight, Palette.Sky));
        panel.SortingLayer = SortingLayer.Foreground;
        return parent.Add(new B5_MUC_Handler
        {
            questionSet = Row(board, "Questions", columns, QuestionY),
            answerSet = Row(board, "Answers", columns, AnswerY),
            optionsSet = options,
            Panel = panel,
            Props = board,
            objBg = Tile,
            objBgFaded = Hollow,
            PlayerCharacter = Companion.Add(parent),
        });
    }

    /// <summary>The model row and its slots on a framed board, which hides what the place has behind them.</summary>
    private static SceneObject AddBoard(SceneObject parent, int columns, Hue frame)
    {
        var board = parent.Child("Board");
        var rows = (QuestionY - AnswerY) * Band.Spread * 100;
        board.AddSprite(
            Surfaces.Board(columns * Spacing * 100 + BoardMargin, rows + TileSide + BoardMargin * 2, frame),
            Band.At(0, (QuestionY + AnswerY) / 2));
        return board;
    }

    /// <summary>A tile's face: a pale sky within a sky edge, on which a white animal or a pale letter still shows.</summary>
    private static Sprite Tile => Surfaces.EdgedCard(TileSide, TileSide, Palette.Sky);

    /// <summary>A tile's place before its twin fills it: it stands on the backdrop, so nothing shows through it.</summary>
    private static Sprite Hollow => Surfaces.Slot(TileSide, TileSide, ground: Palette.Paper);

    /// <summary>A row of tiles across the middle, whose colliders the game switches on.</summary>
    private static SceneObject Row(SceneObject parent, string name, int columns, float y)
    {
        var row = parent.Child(name, Band.At(0, y));
        foreach (var (at, i) in Layout.Row(columns, Spacing, Vector2.Zero).Select((at, i) => (at, i)))
        {
            var holder = row.Child($"Obj{i + 1}", at);
            var bg = holder.AddSprite(null);
            var image = holder.AddSprite(null, order: 1);
            (bg.SortingLayer, image.SortingLayer, image.Size) =
                (SortingLayer.Foreground, SortingLayer.Foreground, new Vector2(PictureSide));
            var collider = holder.Add(new BoxCollider { Size = new Vector2(TileSide / 100), IsEnabled = false });
            holder.Add(new RowTile { Bg = bg, Image = image, Collider = collider });
        }

        return row;
    }
}
