/*
 * Builds the vehicle camera's default table by chaining the shared follow defaults, and adds three
 * modes that start as copies of it.
 */
namespace Brightport.Game.Cameras;

/// <summary>Tunes the vehicle camera.</summary>
public sealed class CarConfig : Config
{
    protected override ParamTable DefaultTable() =>
        FollowDefaults.Following(hasDefaultPitch: true).WithChaseTurn().Perspective();

    protected override void AddModes()
    {
        AddMode("Bike");
        AddMode("Tank");
        AddMode("Helicopter");
    }
}
