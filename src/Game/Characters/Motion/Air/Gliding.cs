namespace Brightport.Game.Characters;

/// <summary>A fast fall from a height turns into a glide that the stick steers.</summary>
internal sealed class Gliding(AnimationController motion, FlyCamera flyCamera)
{
    private const float RayLift = 0.1f;

    public bool IsOn { get; private set; }

    public void Update(float fallSpeed)
    {
        // A pull towards a lower wall is no fall.
        if (fallSpeed > motion.FallToGlideSpeed && !motion.IsPulledByRope && (IsOn || EnoughHeightForGlide()))
            Glide();
        else
            Stop();
    }

    public void Stop()
    {
        if (!IsOn)
            return;
        IsOn = false;
        flyCamera.Release();
    }

    private void Glide()
    {
        if (!IsOn)
            flyCamera.Engage(fast: false);
        IsOn = true;
        var drift =
            motion.Object.Forward.Flat.Normalized * motion.SuperheroAirSpeed
            + motion.Asked.CamMove * motion.SuperheroFastAirSpeed;
        motion.Velocity = drift with { Y = motion.Velocity.Y };
    }

    private bool EnoughHeightForGlide() =>
        Probe.Ray(
            motion.Object.Position + Vector3.Up * RayLift,
            Vector3.Down,
            motion.MinHeightForGlide,
            motion.AdvancedSettings.GroundLayerMask,
            triggers: false
        )
            is null;
}
