using Brightport.Engine.Graphics;

namespace Brightport.Content.Vehicles;

public enum Lamps
{
    Oblong,
    Round,

    /// <summary>Narrow, and laid back into the bonnet.</summary>
    Swept,
}

/// <summary>The parts of a car that keep their own colour, whatever the body is painted.</summary>
public sealed record Livery
{
    public Color Roof { get; init; } = Coats.Paint;
    public Color Doors { get; init; } = Coats.Paint;

    /// <summary>Down the middle of the bonnet, the roof and the boot.</summary>
    public Color? Stripe { get; init; }

    /// <summary>Along the flanks, under the windows.</summary>
    public Color? Band { get; init; }
    public Color Bumpers { get; init; } = Coats.Plastic;
    public Color Seats { get; init; } = Palette.Slate;

    /// <summary>Written on the doors.</summary>
    public string Word { get; init; } = "";
}
