namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>A game in which the child draws a line from each picture of one set to its partner in the other.</summary>
public abstract class LineMatchingGame : LineGame<LineConnector>
{
    private Connectable[] firstSet = [];
    private Connectable[] secondSet = [];

    protected override int LinesToWin => firstSet.Length;

    protected override void OnCreate()
    {
        base.OnCreate();
        LineConnector.OnLineConnect += OnLineConnect;
        Lines.Refused += ShakeHead;
    }

    protected override void OnDestroy() => LineConnector.OnLineConnect -= OnLineConnect;

    protected override Routine AniamtionOfTutorial()
    {
        var open = firstSet.Last(piece => !piece.IsConnected);
        return hand.Slide(HintPoint(open), HintPoint(secondSet[open.ConnectionId]));
    }

    /// <summary>Where on a piece the hand starts or ends.</summary>
    protected virtual Vector2 HintPoint(Connectable piece) => piece.Position;

    /// <summary>Piece i of the first set shows picture i; piece j of the second, partner connectionIds[j].</summary>
    protected void Dress(
        Connectable[] first, Connectable[] second, int[] connectionIds, Sprite[] pictures, Sprite[] partners)
    {
        (firstSet, secondSet) = (first, second);
        for (var i = 0; i < connectionIds.Length; i++)
        {
            first[i].Show(pictures[i], i, Array.IndexOf(connectionIds, i));
            second[i].Show(partners[connectionIds[i]], i, connectionIds[i]);
        }
    }

    private void OnLineConnect()
    {
        AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right3);
        CountRightLine();
    }
}
