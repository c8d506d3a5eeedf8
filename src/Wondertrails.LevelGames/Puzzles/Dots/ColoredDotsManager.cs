/*
 * Supplies PiecePuzzle with the steps that are special to the coloured dots. BuildLevel draws the
 * board and gives each run a bar behind its dots and a matching piece on the tray. It also refills
 * AllDots, through which ShowFinished later sends a wave.
 */
using Wondertrails.LevelGames.Puzzles.Pieces;

namespace Wondertrails.LevelGames.Puzzles.Dots;

/// <summary>The child finds, for each strip of three dots, the place on the board with the same colours.</summary>
public sealed class ColoredDotsManager : PiecePuzzle
{
    private const string NextGame = Colouring.NumberColorMatching_18.NumberColorScene.Id;

    private ColorDot[] AllDots = [];

    public required ColorDotLEVEL[] AllLevels { get; init; }

    public required SceneObject[] PatterSpawnPoint3 { get; init; }

    public required SceneObject[] PatterSpawnPoint7 { get; init; }

    protected override int LevelCount => AllLevels.Length;

    protected override VoiceOver Instruction => VoiceOver.Match_the_pattern_of_the_dots_in_the_correct_spot;

    protected override TutorialFlag TutorialFlag => Constant.IsColorDotLoading;

    protected override PatternPiece[] BuildLevel()
    {
        Preferences.SetInt(currGameName, Level);
        var level = AllLevels[Level - 1];
        Table.ShowBoard(level.m_DotBox);
        // Must come before the pairs, since AddPair looks up its dots here by index.
        AllDots = Layout.Grid(level.m_Column, level.m_Row, new Vector2(level.m_GapX, level.m_GapY))
            .Select((at, i) => ColorDot.Add(Table.Board, at, level.m_Dots[i], level.m_DotScale))
            .ToArray();

        // Exactly three pieces get places of their own; four to seven take the first of the other
        // seven. Zip stops at the shorter list, so an eighth piece would be dropped without an
        // error.
        var places = level.m_Matchs.Length == 3 ? PatterSpawnPoint3 : PatterSpawnPoint7;
        return [.. level.m_Matchs.Zip(places, AddPair)];

        PatternPiece AddPair(MatchData run, SceneObject place)
        {
            var dots = Array.ConvertAll(run.Indices(level.m_Column), index => AllDots[index]);
            var bar = ColoredDotsMatch.Add(Table.Board, run, dots, level.m_DotScale);
            return ColoredDotsPattern.Add(place, DotArt.Piece(run, level.ColorsOf(run)), bar);
        }
    }

    protected override void ShowFinished()
    {
        foreach (var (i, dot) in AllDots.Index())
        {
            // Multiplying by 0.9f first keeps the division in floats. With nine dots the delays
            // rise by 0.1, from 0 to 0.8.
            dot.Object.PunchScale(0.25f, 0.6f).Delayed(0.9f * i / AllDots.Length);
        }
    }

    protected override void Leave(bool isPlayAll)
    {
        // The way leads to NextGame in either case; playing all also stores the index that follows
        // this game's.
        if (isPlayAll)
        {
            var nextIndex = MiniGameManager.Instance.GameData.GetIndex(currGameName) + 1;
            Preferences.SetInt(Prefs.LAST_INDEX_OF_ALL_GAMES, nextIndex);
        }

        HandOver.To(NextGame);
    }
}
