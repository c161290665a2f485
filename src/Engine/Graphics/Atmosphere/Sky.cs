namespace Brightport.Engine.Graphics;

/// <summary>What cameras with the sky as their backdrop see behind everything.</summary>
public static class Sky
{
    /// <summary>Metres at which the skyline has faded into the sky altogether.</summary>
    public const float HorizonDistance = 2000;

    public static Color Zenith => Color.Hex(0x2F7FE0);
    public static Color Horizon => Color.Hex(0xCDE7F6);

    /// <summary>Its <see cref="MaterialProperties.Rotation"/> turns the clouds.</summary>
    public static Material Material { get; } = new() { Name = nameof(Sky) };

    internal static void Reset() => Material.Properties.Clear();
}
