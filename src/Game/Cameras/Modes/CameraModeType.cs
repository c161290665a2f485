/*
 * Names the kinds of camera mode; a mode reports its own through CameraMode.Type.
 */
namespace Brightport.Game.Cameras;

public enum CameraModeType
{
    ThirdPerson,
    ThirdPersonVehicle,
    RTS,
    RPG,
    LookAt,
    Orbit,
    Dead,
    FPS,
    Debug,
    None,
    Shop,
    Fly,
    ThirdPersonBig,
}
