/*
 * Speeds up the hero's ground, air and climbing movement by a percentage per stack, scaling from
 * speeds recorded at the first stack.
 */
namespace Brightport.Game.Combat;

public sealed class SpeedBurstCombo : BaseComboEffect
{
    public float SpeedPercentPerStack = 10;

    private (AnimationController Body, Vector2 Ground, float Air, float Climbing)? usual;

    protected override void AddStackEffect()
    {
        var body = Hero.AnimController;
        usual ??= (body, body.SpeedMults, body.AirSpeed, body.ClimbingSpeed);
        Apply(Boost(SpeedPercentPerStack));
    }

    protected override void ClearStacksEffects()
    {
        // A factor of 1 writes the recorded speeds back, so this must come before the record is
        // dropped.
        Apply(1);
        usual = null;
    }

    private void Apply(float factor)
    {
        if (usual is var (body, ground, air, climbing))
            (body.SpeedMults, body.AirSpeed, body.ClimbingSpeed) = (ground * factor, air * factor, climbing * factor);
    }
}
