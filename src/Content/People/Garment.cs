using Brightport.Game.Progression;

namespace Brightport.Content.People;

/// <summary>Something to wear, as the pieces that it puts in the body's slots. It fits any figure.</summary>
public sealed class Garment
{
    internal Garment(params Piece[] pieces) => Pieces = pieces;

    internal Garment(SkinSlot slot, Action<Mannequin> sew)
        : this(new Piece(slot, sew)) { }

    /// <summary>The slots that it takes, its own first.</summary>
    public SkinSlot[] Slots => [.. Pieces.Select(piece => piece.Slot).Distinct()];

    internal Piece[] Pieces { get; }

    public static Garment operator +(Garment a, Garment b) => new([.. a.Pieces, .. b.Pieces]);
}

/// <summary>A piece for the arms, or for the legs below the knee, is sewn for the right side only and mirrored.</summary>
internal sealed record Piece(SkinSlot Slot, Action<Mannequin> Sew);
