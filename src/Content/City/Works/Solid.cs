namespace Brightport.Content.City;

/// <summary>An upright box in the world.</summary>
/// <param name="IsClearToTheCamera">Bodies meet it, but the camera passes through, as through the air that it fills.</param>
/// <param name="IsHollow">
/// Of an inside: that of a shape solid only at its faces, which a body pressed against them from without may reach into.
/// </param>
public readonly record struct Solid(
    Vector3 Centre,
    Vector3 Size,
    float Yaw,
    bool IsClearToTheCamera = false,
    bool IsHollow = false
)
{
    /// <summary>Metres. A pole no wider than this hides nobody behind it.</summary>
    private const float PoleWidth = 0.3f;

    /// <summary>A flagpole or the like, which the camera passes as it passes a street lamp, instead of ducking in front.</summary>
    public bool IsPole => Size.X <= PoleWidth && Size.Z <= PoleWidth;
}
