/*
 * Names the modes of motion that decide how the body turns and moves.
 */
namespace Brightport.Game.Characters;

public enum AnimState
{
    Move,
    MoveAim,
    Crouch,
    Death,
    Obstacle,
    Jump,
    WallClimb,
    GetInOutVehicle,
    Fly,
    FlyAim,
}
