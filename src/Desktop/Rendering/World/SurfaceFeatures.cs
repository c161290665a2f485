namespace Brightport.Desktop.Rendering;

/// <summary>The switches of the surface shaders, where their names are in capitals. Each costs time on every pixel.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1 << 0,
    Water = 1 << 1,
    Pulse = 1 << 2,
    Textured = 1 << 3,
    Blended = 1 << 4,
    TwoSided = 1 << 5,

    /// <summary>Lit for each pixel instead of each vertex.</summary>
    Fine = 1 << 6,
    Lamps = 1 << 7,
    Shadows = 1 << 8,
    MoverShadows = 1 << 9,
    SoftShadows = 1 << 10,
    Decal = 1 << 11,
}
