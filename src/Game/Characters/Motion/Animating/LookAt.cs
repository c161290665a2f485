namespace Brightport.Game.Characters;

/// <summary>Turns the hero's trunk and head to what he looks or aims at.</summary>
internal static class LookAt
{
    public static void Apply(AnimationController motion)
    {
        if (!motion.UseIKLook || !motion.MainAnimator.Exists() || motion.Asked.AttackState is not { } attack)
            return;
        var aims = attack.Aim || attack.CanAttack;
        var weights = WeightsOf(motion, aims);
        var offset = aims ? motion.WeaponController?.CurrentWeapon?.AimOffset ?? Vector2.Zero : Vector2.Zero;

        // The offset grows with the distance, so it is an angle: the one by which the stance holds the weapon off line.
        var (body, point) = (motion.Object, motion.LookTarget.OrNull()?.Position ?? motion.Asked.LookPos);
        motion.MainAnimator.Look = new LookGoal
        {
            Position = point + (body.Right * offset.X + body.Up * offset.Y) * Vector3.Distance(point, body.Position),
            Weight = weights.Weight,
            BodyWeight = weights.BodyWeight,
            HeadWeight = weights.HeadWeight,
            EyesWeight = weights.EyesWeight,
            ClampWeight = weights.ClampWeight,
        };
    }

    private static AnimationController.LookAtWeights WeightsOf(AnimationController motion, bool aims)
    {
        var settings = motion.AdvancedSettings;
        if (!aims)
            return settings.IdlelookAtWeights;
        return motion.IsSuperFlying ? settings.FlyAimlookAtWeights : settings.AimlookAtWeights;
    }
}
