/*
 * Sets the sky's rotation straight from the game clock in each step, accumulating no angle.
 */
namespace Brightport.Game.Core;

/// <summary>Lets the clouds drift.</summary>
public sealed class SkyboxRotate : Component
{
    private const float DegreesPerSecond = 0.35f;

    protected override void OnStep() =>
        Sky.Material.Properties.Set(MaterialProperties.Rotation, Clock.Time * DegreesPerSecond);
}
