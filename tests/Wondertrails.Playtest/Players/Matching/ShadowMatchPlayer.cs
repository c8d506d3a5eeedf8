using Wondertrails.LevelGames.Matching.Shadows;

namespace Wondertrails.Playtest.Players.Matching;

/// <summary>Aims with the finger, as the hint's hand does, and so shows that this works for every outline.</summary>
public sealed class ShadowMatchPlayer() : LevelPlayer<GameManager_S>("ShadowMatch")
{
    public override bool IsReady => Director.Find<ShadowMatch>() is { Outline.IsLive: true };

    public override int Progress => Director.Find<GamePlay>()?.currPuzzles ?? 0;

    public override void MakeMove() => Drag(toItsOwn: true);

    public override void MakeWrongMove() => Drag(toItsOwn: false);

    private void Drag(bool toItsOwn)
    {
        var picture = App.Find<ShadowMatch>();
        App.WaitUntil(() => !picture.Object.IsTweening(), "the picture to fly back");
        var shown = picture.Object.FindInChildren<SpriteRenderer>()!.Sprite!.Picture;
        var shadows = Director.FindAll<Shadow>();
        App.Drag(picture, shadows.First(shadow => shadow.Picture.Sprite!.Picture.Equals(shown) == toItsOwn));
    }
}
