namespace Wondertrails.Explore.Games.Feeding.WithCharacters;

/// <summary>
/// A girl asks for one food by name, and three fruits or vegetables lie on the tray; the child gives her the one she
/// asked for. One right food ends the activity. She thinks of the food in a cloud at her head, for a child who cannot
/// read the request.
/// </summary>
public sealed class EatingWithCharacter : FeedingGame
{
    private const float TextFadeSeconds = 1;
    private const float GladSeconds = 0.3f;
    private const float PiecesLeaveDelay = 2;
    private const float RequestPause = 0.2f;

    /// <summary>The four mixes of fruits and vegetables, one of which each activity draws.</summary>
    private static readonly (string Category, int Count)[][] Mixes =
    [
        [("fruits", 3)],
        [("vegetables", 3)],
        [("fruits", 2), ("vegetables", 1)],
        [("fruits", 1), ("vegetables", 2)],
    ];

    /// <summary>The words that the request reads, before the food's name.</summary>
    public const string Request = "Feed her the ";

    /// <summary>The object word of the food asked for.</summary>
    public string SelectedQuestion { get; private set; } = "";

    /// <summary>The request, in a sign; the food's name is also spoken after the instruction.</summary>
    public required Label textField { get; init; }

    /// <summary>Where she thinks of the food asked for.</summary>
    public required ThoughtCloud Cloud { get; init; }

    /// <summary>What shows the request; it fades in with the text.</summary>
    public required SceneObject textSign { get; init; }

    /// <summary>What shows her delight when she is fed: rosy cheeks, and a heart.</summary>
    public required SceneObject[] Glad { get; init; }

    protected override string Instruction => AudioDatabase.INS_CHOOSE_THE_CORRECT_FOOD;

    protected override float PopInDelay => 2.5f;

    protected override int RightDrops => 1;

    /// <summary>Right when it is the food asked for, whichever child it is given to.</summary>
    public override bool IsRight(Piece piece, Diner diner) => piece.Object.Name == SelectedQuestion;

    protected override void ResetActivity()
    {
        textSign.IsActive = false;
        foreach (var glad in Glad)
        {
            glad.IsActive = false;
        }
    }

    protected override bool setQuestion()
    {
        var mix = Chance.Range(0, Mixes.Length);
        Log.Info($"Temp_num = {mix}");
        SelectedSprites.Clear();
        List<string> categories = [];
        foreach (var (category, count) in Mixes[mix])
        {
            if (DataProvider.Instance.GetImageByCategory(count, category) is not { } pictures)
            {
                LeaveForLackOf(category);
                return false;
            }

            SelectedSprites.AddRange(pictures);
            categories.AddRange(Enumerable.Repeat(category, count));
        }

        if (!checkforDuplicate(categories))
        {
            return false;
        }

        var asked = SelectedSprites[Chance.Range(0, SelectedSprites.Count)];
        (SelectedQuestion, Cloud.thinkObj.Sprite) = (ObjectWord(asked), asked);
        textField.Text = Request + SelectedQuestion.Replace('-', ' ');
        SelectedSprites.Shuffle();
        foreach (var (piece, picture) in OptionTrayArray.Zip(SelectedSprites))
        {
            (piece.Object.Name, piece.Sprite) = (ObjectWord(picture), picture);
        }

        return true;
    }

    /// <summary>Puts another food of its kind in place of the earlier of two pictures of one object.</summary>
    private bool checkforDuplicate(List<string> categories)
    {
        for (var i = 0; i < SelectedSprites.Count; i++)
        {
            var (word, category) = (ObjectWord(SelectedSprites[i]), categories[i]);
            for (var j = 0; j < SelectedSprites.Count; j++)
            {
                if (j == i || ObjectWord(SelectedSprites[j]) != word)
                {
                    continue;
                }

                var other = Deal.Until(
                    () => DataProvider.Instance.GetImageByCategory(1, category),
                    drawn => ObjectWord(drawn[0]) != word && !SelectedSprites.Contains(drawn[0]));
                if (other is null)
                {
                    LeaveForLackOf(category);
                    return false;
                }

                SelectedSprites[i] = other[0];
            }
        }

        return true;
    }

    protected override void ShowCloud()
    {
        textSign.IsActive = true;
        textSign.Opacity = 0;
        textSign.FadeTo(1, TextFadeSeconds);
        Cloud.CloudAppear();
        Cloud.Think(Cloud.thinkObj.Sprite!);
    }

    /// <summary>Names the food asked for after the instruction, since the child may not read the request.</summary>
    protected override void AfterInstruction(float seconds) =>
        After(seconds + RequestPause, () => AudioHandler.Instance.PlayObjSound(SelectedQuestion.Replace('-', ' ')));

    protected override void ObjectFade(Diner diner)
    {
        foreach (var glad in Glad)
        {
            glad.IsActive = true;
            glad.Scaled(0).ScaleTo(1, GladSeconds).Eased(Ease.OutBack);
        }
    }

    protected override void PlayObjectSound(Piece piece) =>
        AudioHandler.Instance.PlayObjSoundFromImageName(piece.PictureName);

    /// <summary>Her wish goes when she has eaten, and the food not asked for soon after, even from the child's fingers.</summary>
    protected override void ActivityDone()
    {
        Cloud.Forget();
        Cloud.CloudDisappear();
        After(PiecesLeaveDelay, HideOptions);
    }

    protected override (Piece From, Diner To)? TutorialMove() =>
        OptionTrayArray.FirstOrDefault(piece => piece.Object.Name == SelectedQuestion) is { } asked
            ? (asked, TargetTrayArray[0])
            : null;

    private static string ObjectWord(Sprite picture) => picture.Name.Split('_')[1];
}
