/*
 * Checks that UnderwaterEffect swaps fog and backdrop while the eye is under the surface of the
 * water that counts, and restores them afterwards. The water is entered and left by direct calls,
 * with a frame run before the result is read.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.World;

namespace Brightport.Tests.Game.Cameras;

public sealed class UnderwaterEffectTests : CameraTest
{
    [Fact]
    public void OfTwoWatersTheOneEnteredFirstDecides()
    {
        var (air, effect) = (
            Fog.Color,
            Eye.Add(new UnderwaterEffect { FogColor = Color.Green, FogStartDistance = 20 })
        );
        // The eye is between the two surfaces, under the first and over the second. Once the first
        // is left, the second decides, and the air comes back.
        var (above, below) = (Water(1), Water(-1));

        effect.OnEnter(above);
        effect.OnEnter(below);
        RunFrames();
        Assert.Equal(
            (Color.Green, 5, 20, Backdrop.Color),
            (Fog.Color, Fog.Start, Fog.End, Manager.CameraObject.Backdrop)
        );

        effect.OnExit(above);
        RunFrames();
        Assert.Equal((air, Backdrop.Sky), (Fog.Color, Manager.CameraObject.Backdrop));
    }

    private static BoxCollider Water(float surface)
    {
        var water = SceneObject.Create("Water").Add<WaterSurface>().Object;
        water.Position = Vector3.Up * surface;
        return water.Add(new BoxCollider { IsTrigger = true });
    }
}
