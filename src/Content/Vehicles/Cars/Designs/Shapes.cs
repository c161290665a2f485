/*
 * Holds the base bodies as a tree: Estate and Coupe vary Saloon, Hatchback, OffRoader and Van vary
 * Estate, and Wedge varies Coupe. A value not set in one is taken from its parent, so an edit
 * spreads down the branch and into the cars built on it. Static fields are set in textual order,
 * so each parent must stand above its children.
 */
namespace Brightport.Content.Vehicles;

/// <summary>The families of bodies that the cars are varied from.</summary>
internal static class Shapes
{
    /// <summary>
    /// Nothing is set, so this is CarShape with its own defaults, and changing those defaults
    /// reaches the whole tree.
    /// </summary>
    public static readonly CarShape Saloon = new();

    public static readonly CarShape Estate = Saloon with
    {
        Length = 4.7f,
        Boot = 0.06f,
        RearWindow = 0.4f,
        RearPanes = 2,
        Tail = 0.95f,
        Roof = 1.55f,
    };

    /// <summary>
    /// Goes back to one rear pane from Estate's 2, but keeps Estate's Boot of 0.06, Tail of 0.95
    /// and Roof of 1.55.
    /// </summary>
    public static readonly CarShape Hatchback = Estate with
    {
        Length = 3.55f,
        Width = 1.76f,
        Overhang = (0.62f, 0.55f),
        Bonnet = 0.9f,
        Windscreen = 0.55f,
        RearPanes = 1,
        Tyre = new(0.32f, 0.22f),
    };

    public static readonly CarShape Coupe = Saloon with
    {
        Length = 4.4f,
        Width = 1.94f,
        Sill = 0.19f,
        Nose = 0.64f,
        Belt = 0.87f,
        Tail = 0.82f,
        Roof = 1.36f,
        Bonnet = 1.4f,
        Windscreen = 0.65f,
        Boot = 0.4f,
        RearWindow = 0.95f,
        Tumble = 0.19f,
        Tyre = new(0.35f, 0.28f) { RimShare = 0.72f },
    };

    /// <summary>
    /// The Tyre is replaced whole, so RimShare is given anew and not carried over from Coupe.
    /// </summary>
    public static readonly CarShape Wedge = Coupe with
    {
        Length = 4.6f,
        Width = 2.06f,
        Sill = 0.16f,
        Nose = 0.48f,
        Belt = 0.82f,
        Tail = 0.84f,
        Roof = 1.27f,
        Overhang = (1, 0.85f),
        Bonnet = 1.15f,
        Windscreen = 0.95f,
        Boot = 0.75f,
        RearWindow = 0.8f,
        Taper = (0.27f, 0.1f),
        Tumble = 0.24f,
        Tyre = new(0.35f, 0.32f) { RimShare = 0.76f, Rim = Palette.Slate },
    };

    public static readonly CarShape OffRoader = Estate with
    {
        Length = 4.6f,
        Width = 2.04f,
        Sill = 0.42f,
        Nose = 1.1f,
        Belt = 1.2f,
        Tail = 1.2f,
        Roof = 1.85f,
        Overhang = (0.75f, 0.85f),
        Windscreen = 0.35f,
        RearWindow = 0.15f,
        Taper = (0.08f, 0.04f),
        Tumble = 0.1f,
        Stance = 0.08f,
        Tyre = new(0.45f, 0.34f) { RimShare = 0.52f, Spokes = 6 },
    };

    /// <summary>
    /// Boot is not set and stays at Estate's 0.06.
    /// </summary>
    public static readonly CarShape Van = Estate with
    {
        Length = 4.9f,
        Width = 2.04f,
        Sill = 0.3f,
        Nose = 0.92f,
        Belt = 1.18f,
        Tail = 1.18f,
        Roof = 2,
        Overhang = (0.75f, 1),
        Bonnet = 0.8f,
        Windscreen = 0.6f,
        RearWindow = 0.08f,
        RearPanes = 0,
        Taper = (0.16f, 0.02f),
        Tumble = 0.08f,
        Tyre = new(0.38f, 0.26f) { RimShare = 0.56f, Spokes = 6 },
    };
}
