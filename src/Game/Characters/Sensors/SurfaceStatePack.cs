/*
 * Bundles three surface flags into one value that compares by its contents.
 */
namespace Brightport.Game.Characters;

public record struct SurfaceStatePack(bool AboveGround, bool AboveWater, bool InWater)
{
    public void SetTypePack(bool aboveGround, bool aboveWater, bool inWater) =>
        this = new(aboveGround, aboveWater, inWater);
}
