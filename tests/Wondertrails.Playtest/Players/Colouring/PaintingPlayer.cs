using System.Text.RegularExpressions;
using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.Playtest.Players.Colouring;

/// <summary>Chooses a paint and touches a piece. It judges by looks, never by labels.</summary>
public abstract class PaintingPlayer<TGame>(string id) : LevelPlayer<TGame>(id)
    where TGame : Component
{
    private const float ClickSeconds = 0.15f;
    private const float ArrivalSeconds = 1;

    private PaintBox? arrived;

    public override bool IsReady => Paints is { IsSolved: false, SelectedColorPallet: not null };

    public override int Progress => Pieces.Count(piece => piece.IsPainted);

    public IReadOnlyList<Paintable> Pieces => Paints!.ColorTargetArray;

    public IReadOnlyList<PaletteEntry> Entries => Paints!.ColorOptionArray;

    public abstract PaintBox? Paints { get; }

    /// <summary>The next piece to paint: one that takes the chosen paint, if there is any.</summary>
    public Paintable NextPiece => Pieces.Where(piece => !piece.IsPainted && PaintFor(piece) is not null)
        .MaxBy(piece => PaintFor(piece) == Paints!.SelectedColorPallet)!;

    public override void MakeMove()
    {
        var piece = NextPiece;
        Choose(PaintFor(piece)!);
        Touch(piece);
    }

    public override void MakeWrongMove()
    {
        var piece = NextPiece;
        Choose(Entries.First(entry => entry != PaintFor(piece)));
        Touch(piece);
    }

    /// <summary>The one entry that looks right for a piece, or none if the piece is to stay blank.</summary>
    public PaletteEntry? PaintFor(Paintable piece) => Entries.SingleOrDefault(entry => Suits(entry, piece));

    public void Choose(PaletteEntry entry)
    {
        if (arrived != Paints)
        {
            arrived = Paints;
            App.Wait(ArrivalSeconds);
        }

        if (entry != Paints!.SelectedColorPallet)
        {
            Touch(entry);
        }
    }

    public void Touch(Component target)
    {
        App.Tap(target);
        App.Wait(ClickSeconds);
    }

    protected abstract bool Suits(PaletteEntry entry, Paintable piece);

    /// <summary>Whether an entry has the colour that a model shows in the piece's place.</summary>
    protected bool MatchesModel(PaletteEntry entry, Paintable piece, IReadOnlyList<Paintable> model) =>
        model.Single(twin => twin.Object.LocalPosition == piece.Object.LocalPosition).Look.Color == entry.Paint.Color;

    /// <summary>Whether an entry's card shows the piece's drawing, in whatever colours.</summary>
    protected static bool ShowsTwin(PaletteEntry entry, Paintable piece) =>
        Drawing(entry.Paint.Plain).Contains(Drawing(piece.Look.Sprite!), StringComparison.Ordinal);

    private static string Drawing(Sprite sprite)
    {
        var svg = sprite.Picture.Svg;
        return Regex.Replace(svg[svg.IndexOf("<svg", StringComparison.Ordinal)..], "#\\w{6}", "");
    }
}
