/*
 * Works out one step of a jump or a fall: gravity on or off, steering, extra weight, then the
 * hero's own rules. AnimationController holds all the state, and Gliding takes over the level
 * speed once a hero falls fast and high enough.
 */
namespace Brightport.Game.Characters;

/// <summary>Steers, weighs and caps a jump or a fall.</summary>
internal sealed class AirMotion(AnimationController motion, Gliding gliding)
{
    /// <summary>Metres a second that the hero gains along his facing in each step, which carries him over ledges.</summary>
    private const float ForwardDrift = 0.1f;

    public void HandleAirborneVelocities()
    {
        var body = motion.Body;
        body.UsesGravity = !motion.IsRopeFlying && !motion.IsWallClimbing;
        if (!motion.UseGravityMults)
            Steer();
        // The engine already applies gravity once, so only the rest is added: a factor of 2.5 adds
        // 1.5 times gravity.
        if (body.UsesGravity)
            body.AddForce(Simulation.Gravity * (GravityFactor() - 1), ForceKind.Acceleration);
        if (motion.Player is not null)
            FallAsHero(fallSpeed: -body.Velocity.Y);
    }

    private void Steer()
    {
        // Keeping the present Y leaves the fall to gravity; the stick bends only the level speed.
        var wanted = (motion.Asked.CamMove * motion.AirSpeed) with { Y = motion.Velocity.Y };
        motion.Velocity = Vector3.Blend(motion.Velocity, wanted, motion.AirControl * Clock.Delta);
    }

    private float GravityFactor()
    {
        if (!motion.UseGravityMults)
            return motion.GravityMultiplier;
        return motion.AnimState == AnimState.Move ? motion.FallGravityMultiplier : motion.JumpGravityMultiplier;
    }

    private void FallAsHero(float fallSpeed)
    {
        motion.Velocity += motion.Object.Forward * ForwardDrift;
        if (motion.AnimState == AnimState.Jump && fallSpeed > motion.JumpToFallSpeed)
            motion.AnimState = AnimState.Move;
        var falls = fallSpeed > motion.FallToGlideSpeed;
        // Called in every step, because passing false is what ends a glide once the fall slows.
        gliding.SetGliding(falls && gliding.EnoughHeightForGlide());
        motion.Velocity.Y = MathF.Max(motion.Velocity.Y, -motion.MaxFallSpeed);
    }
}
