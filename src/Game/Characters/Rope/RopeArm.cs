using Brightport.Game.Characters.RopeNamespace;

namespace Brightport.Game.Characters;

/// <summary>Points an arm along the rope for as long as that is out.</summary>
public sealed class RopeArm : Component
{
    private const float RaiseSeconds = 0.1f;

    public Rope Rope = null!;
    public RealFixedJoint Joint = null!;

    protected override void OnFrame()
    {
        Joint.Transition = Scalar.Towards(Joint.Transition, Rope.RopeEnabled ? 1 : 0, Clock.Delta / RaiseSeconds);
        if (Rope.RopeEnabled)
            Joint.Target.Position = Rope.Target;
    }
}
