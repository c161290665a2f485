namespace Brightport.Game.Characters;

/// <summary>A fast fall from a height turns into a glide that the stick steers.</summary>
internal sealed class Gliding(AnimationController motion, FlyCamera flyCamera)
{
    private const float RayLift = 0.1f;

    public bool IsOn { get; set; }

    /// <summary>Each step of a glide keeps him moving along his facing; the fall is left to gravity.</summary>
    public void SetGliding(bool setGliding)
    {
        if (!setGliding)
        {
            if (IsOn)
                flyCamera.Release();
            IsOn = false;
            return;
        }
        if (!IsOn)
            flyCamera.Engage(fast: false);
        IsOn = true;
        var drift =
            motion.Object.Forward.Flat.Normalized * motion.SuperheroAirSpeed
            + motion.Asked.CamMove * motion.SuperheroFastAirSpeed;
        motion.Velocity = drift with { Y = motion.Velocity.Y };
    }

    public bool EnoughHeightForGlide() =>
        IsOn
        || Probe.Ray(
            motion.Object.Position + Vector3.Up * RayLift,
            Vector3.Down,
            motion.MinHeightForGlide,
            motion.AdvancedSettings.GroundLayerMask,
            triggers: false
        )
            is null;
}
