namespace Brightport.Game.Characters;

// Gliding and free flight, which Gliding and SuperFlight carry out.
public sealed partial class AnimationController
{
    /// <summary>The share of the forward speed of flight that he makes backwards and sideways.</summary>
    private const float AwkwardShare = 0.5f;

    /// <summary>Setting it starts or ends nothing: the glide's camera and velocity come with <see cref="SetGliding"/>.</summary>
    public bool IsGliding
    {
        get => gliding.IsOn;
        set => gliding.IsOn = value;
    }

    /// <summary>Setting it takes no hold and stops nothing: that is for the hero's standing state to ask.</summary>
    public bool IsSuperFlying
    {
        get => flight.IsOn;
        set => flight.IsOn = value;
    }

    public bool FlyNearWalls => flight.IsNearWalls;

    /// <summary>The sign of the turn shown to the animator, which mirrors while he flies along a wall.</summary>
    internal int turnAnimMult = 1;

    /// <summary>Starts or keeps up a glide, or ends one.</summary>
    public void SetGliding(bool setGliding) => gliding.SetGliding(setGliding);

    public bool EnoughHeightForGlide() => gliding.EnoughHeightForGlide();

    public void StartSuperFlying() => flight.StartSuperFlying();

    public void StopSuperFlying() => flight.StopSuperFlying();

    /// <param name="lookDelta">The way to the look point, in the body's axes.</param>
    public void SuperFlyMovement(Vector3 lookDelta) => flight.SuperFlyMovement(lookDelta);

    /// <summary>Shows the hidden buttons and hides the shown ones, at most once in <paramref name="CD"/> seconds.</summary>
    /// <returns>When they were last switched.</returns>
    public static float SwitchButtonsState(SceneObject[] buttons, float CDstartTime, float CD)
    {
        if (Clock.Time <= CDstartTime + CD)
            return CDstartTime;
        foreach (var button in buttons)
            button.SetActive(!button.IsSwitchedOn);
        return Clock.Time;
    }

    /// <summary>Shows all the buttons again once the first is hidden and they have rested.</summary>
    public static void AutoResetButtonsState(SceneObject[] buttons, float CDstartTime, float CD)
    {
        if (buttons is not [{ IsSwitchedOn: false }, ..] || Clock.Time <= CDstartTime + CD)
            return;
        foreach (var button in buttons)
            button.SetActive(true);
    }

    private void ManageSuperFlying() => flight.ManageSuperFlying();
}
