using Brightport.Game.Progression;

namespace Brightport.Content.People;

/// <summary>Everything that decides how a person looks. <see cref="PersonBuilder"/> makes the model.</summary>
public sealed record Appearance(string Name, Figure Figure, Color Skin)
{
    /// <summary>Metres, without a hat.</summary>
    public float Height { get; init; } = Figure.Height;
    public Face Face { get; init; } = new();
    public required Hair Hair { get; init; }
    public required Garment Top { get; init; }
    public required Garment Legs { get; init; }
    public required Garment Shoes { get; init; }
    public Garment Hands { get; init; } = Handwear.Bare;

    /// <summary>Hats, glasses, coats and whatever else goes over the rest.</summary>
    public Garment[] Extras { get; init; } = [];

    internal bool WearsHat => Extras.Any(extra => extra.Slots.Contains(SkinSlot.Hat));

    internal IEnumerable<Piece> Pieces =>
        new[] { Head.Of(this), Top, Hands, Legs, Shoes }.Concat(Extras).SelectMany(garment => garment.Pieces);
}
