namespace Wondertrails.Explore.Games.Requests.Train;

/// <summary>
/// The train game's scene: a track across the countryside, a train of an engine, its robot driver and one wagon, a
/// sign for the request, and a platform for the row of pictures.
/// </summary>
internal static class C46_Train_GameManagerTemplate
{
    private const float RailY = -3.3f;
    private const float WagonX = -2;
    private const float EngineX = 5;

    /// <summary>The middle of the wagon above the rails, and the card on its side a little higher.</summary>
    private const float WagonRise = 2.5f;
    private const float CardRise = 0.18f;

    /// <summary>The cards of the row, in picture pixels, and the one on the sign that shows the thing asked for.</summary>
    private const float CardSide = 300;
    private const float SignCard = 130;

    public static ExploreVariant[] Variants =>
        [new(nameof(C46_Train_GameManager), nameof(C46_Train_GameManager), Build)];

    private static C46_Train_GameManager Build(SceneObject parent)
    {
        Backdrop.Farm.AddTo(parent.Scene);
        var props = parent.Child("Props");
        Railway.AddRails(props.Child("Track", Band.Lift(RailY)), RailY, 4000);
        var train = parent.Child("Train", new Vector2(-30, 0) + Band.Lift(RailY));
        var driver = Railway.AddEngine(train, EngineX, RailY);
        var wagon = train.AddSprite(Content.Sprite("Explore/Train/Wagon"), new Vector2(WagonX, RailY + WagonRise));
        wagon.SortingLayer = SortingLayer.Foreground;
        wagon.SortingOrder = 2;
        var carried = train.AddSprite(null, new Vector2(WagonX, RailY + WagonRise + CardRise));
        (carried.SortingLayer, carried.SortingOrder) = (SortingLayer.Foreground, 3);
        var wheels = Wheels.Add(train, RailY, [WagonX - 2.3f, WagonX + 2.3f, .. Railway.EngineWheels(EngineX)]);
        foreach (var wheel in wheels.Each)
        {
            (wheel.SortingLayer, wheel.SortingOrder) = (SortingLayer.Foreground, 4);
        }

        var header = props.AddSprite(Surfaces.Board(1500, 160, Palette.Sky), Band.At(0, 6.3f));
        var asked = header.Object.Child("Asked", new Vector2(-6.2f, 0));
        asked.AddSprite(Surfaces.Card(SignCard, SignCard), order: 1);
        var tray = props.AddSprite(Surfaces.Tray(C46_Train_GameManager.TrayWidth, C46_Train_GameManager.TrayHeight));
        foreach (var at in C46_Train_GameManager.Places)
        {
            tray.Object.AddSprite(Surfaces.Card(CardSide, CardSide), at, order: 1);
        }

        return parent.Add(new C46_Train_GameManager
        {
            Props = props,
            PlayerCharacter = driver,
            headerpanel = header,
            ques = header.Object.AddLabel("", 0.8f),
            askedPicture = asked.Add(new SpriteRenderer { SortingOrder = 2 }),
            bottompanel = tray,
            trainObj = wagon,
            trainObjPos = carried,
            traincol = wagon.Object.Add(new BoxCollider { Size = new(7.2f, 4.6f), Offset = new(0, 0.3f) }),
            Wheels = wheels,
            TutorialHand = new LoopingHand(parent),
            objectsPos = parent.Child("Objects"),
        });
    }
}
