namespace Brightport.Game.Characters;

/// <summary>Chooses the hero's move state from what the player holds.</summary>
internal sealed class MoveStates
{
    /// <summary>The seconds that must pass between two switches of flight.</summary>
    private const float FlightToggleRest = 0.3f;

    private float moveStateSwitchTime;

    /// <summary>After a toggle, nothing else counts until the fly input has been let go.</summary>
    private bool needToSwitchDefMoveState;

    /// <summary>The state he stands in: flight, or none in particular.</summary>
    private Player.MoveState defMoveState = Player.MoveState.Default;

    public Player.MoveState State { get; private set; }

    public bool IsFlying
    {
        get => defMoveState == Player.MoveState.Fly;
        set => defMoveState = value ? Player.MoveState.Fly : Player.MoveState.Default;
    }

    public void Restart() => State = Player.MoveState.Default;

    /// <param name="mayToggleFlight">He owns flight, and is neither on a wall nor on the rope.</param>
    public void Choose(in Player.Inputs inputs, bool aim, bool onGround, bool mayToggleFlight)
    {
        var free = !needToSwitchDefMoveState;
        if (free && inputs.Sprint && !inputs.Fly)
            State =
                IsFlying ? Player.MoveState.FlySprint
                : onGround ? Player.MoveState.Sprint
                : Player.MoveState.Default;
        else if (free && aim)
            State = IsFlying ? Player.MoveState.FlyAim : Player.MoveState.Aim;
        else if (free && inputs.Crouch)
            State = Player.MoveState.Crouch;
        else if (mayToggleFlight && inputs.Fly)
            ToggleFlight();
        else
            (needToSwitchDefMoveState, State) = (false, defMoveState);
    }

    private void ToggleFlight()
    {
        if (Clock.Time - moveStateSwitchTime > FlightToggleRest)
            (IsFlying, needToSwitchDefMoveState, moveStateSwitchTime) = (!IsFlying, true, Clock.Time);
    }
}
