/*
 * Drives a spring downwards for the first few updates after Play, then lets it swing, and lowers
 * the camera by its displacement up to a limit set by ImpactVelocity.
 */
namespace Brightport.Game.Cameras;

/// <summary>The dip of a landing, deeper the harder it was.</summary>
public sealed class Fall : SpringEffect
{
    private const float DeepestDip = 2;
    private const float HardestImpact = 10;

    public float Force;
    public int ForceFrames;
    public float ImpactVelocity;

    private readonly Spring spring = new();
    private int frameCounter;

    protected override Spring JoltSpring => spring;

    protected override void OnPlay()
    {
        base.OnPlay();
        frameCounter = ForceFrames;
    }

    protected override void OnUpdate()
    {
        // Pushes before Jolt steps the spring, so the force counts in this frame; ForceFrames 3
        // gives three pushes.
        if (frameCounter-- > 0)
            Push(Force);
        // An ImpactVelocity of 5 is half of HardestImpact, so the dip stops at 1. The limit does
        // not hold the upward rebound.
        Eye.Position += Vector3.Down * Jolt(DeepestDip * Scalar.Fraction(0, HardestImpact, ImpactVelocity));
    }
}
