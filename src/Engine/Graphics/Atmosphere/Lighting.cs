using Brightport.Engine.Assets;

namespace Brightport.Engine.Graphics;

/// <summary>One sun, and the light that comes from the sky above and bounces off the ground below.</summary>
public sealed record Lighting : IShared
{
    /// <summary>A warm afternoon sun in the south-west, with cool shade.</summary>
    public static Lighting Daylight { get; } = new();

    /// <summary>A soft key light from behind the left shoulder of a camera that looks along +Z.</summary>
    public static Lighting Indoor { get; } =
        new()
        {
            ToSun = new Vector3(-0.45f, 0.6f, -0.66f),
            Sun = new Color(0.5f, 0.47f, 0.42f),
            Above = new Color(0.72f, 0.72f, 0.78f),
            Below = new Color(0.55f, 0.52f, 0.52f),
            CastsShadows = false,
        };

    public Vector3 ToSun
    {
        get;
        init => field = value.Normalized;
    } = new Vector3(-0.56f, 0.72f, -0.41f).Normalized;

    public Color Sun { get; init; } = new(0.53f, 0.44f, 0.25f);
    public Color Above { get; init; } = new(0.66f, 0.71f, 0.84f);
    public Color Below { get; init; } = new(0.68f, 0.64f, 0.62f);
    public bool CastsShadows { get; init; } = true;
}
