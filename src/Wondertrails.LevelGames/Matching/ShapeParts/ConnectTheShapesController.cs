using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.ShapeParts;

/// <summary>The child draws a line from a picture to each of the shapes that it is made of.</summary>
public sealed class ConnectTheShapesController : LineGame<CTS_LineConnector>
{
    /// <summary>The question.</summary>
    public required Connectable leftConnectable { get; init; }

    /// <summary>The answers.</summary>
    public required Connectable[] rightConnectables { get; init; }

    public required ConnectTheShapesData[] levels { get; init; }

    protected override LineMatchingPace Pace =>
        new(Opening: 1, Admiring: 2.5f, Clearing: 0.5f, Leaving: 1.2f) { Entrance = 0.6f, OpensOnce = true };

    protected override VoiceOver Instruction => VoiceOver.match_the_shape_from_the_pattern;

    protected override TutorialFlag TutorialFlag => Constant.IsConnectShapeLoading;

    protected override bool ClearsFlagAtOnce => true;

    protected override int LinesToWin => currLevel.AnswerIds.Length;

    private ConnectTheShapesData currLevel => levels[CurrLvl - 1];

    protected override void OnCreate()
    {
        base.OnCreate();
        Lines.OnLineConnect += OnLineConnect;
    }

    protected override void DressLevel()
    {
        leftConnectable.Show(currLevel.QuestionSprite, index: 0, id: 0, LinesToWin);
        foreach (var (i, answer) in rightConnectables.Index())
        {
            answer.Show(currLevel.AnswerSprites[i], i, i);
        }
    }

    protected override Routine AniamtionOfTutorial()
    {
        var open = rightConnectables.First(answer => Belongs(answer) && !answer.IsConnected);
        return hand.Slide(leftConnectable.Position + Lowered, open.pin.Position + Lowered);
    }

    private static void PlayAudio(bool isCorrect) =>
        AudioManager.Instance.PlayOneShotNotRepeat(isCorrect ? RightWrongSFX.Right1 : RightWrongSFX.Wrong2);

    private bool Belongs(Connectable answer) =>
        answer != leftConnectable && currLevel.AnswerIds.Contains(answer.ConnectionId);

    private void OnLineConnect(EndPoints endPoints)
    {
        if (endPoints.Opposite(leftConnectable) is { } answer && Belongs(answer))
        {
            Lines.Join(leftConnectable, answer);
            PlayAudio(isCorrect: true);
            CountRightLine();
        }
        else
        {
            PlayAudio(isCorrect: false);
            ShakeHead();
        }
    }
}
