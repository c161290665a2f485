namespace Brightport.Game.PlayerInput;

/// <summary>The slots of the input hub. Pan, Rotate and Move hold a Vector2, Zoom a float, WaypointPos a Vector3, the rest a bool.</summary>
public enum InputType
{
    Pan,
    Zoom,
    Rotate,
    Move,
    Reset,
    Aim,
    Fire,
    Crouch,
    Walk,
    Sprint,
    Jump,
    Die,
    WaypointPos,
    ShootRope,
    MeleeArm,
    MeleeFoot,
    Fly,
    Action,
    InputLast,
}

/// <summary>Slots that are switched together.</summary>
public enum InputGroup
{
    CameraMove,
    Character,
    All,
    None,
}
