/*
 * Turns the state of the body and the requests of its driver into animator parameters, once for
 * each call of UpdateAnimator. It reads both through AnimationController and writes gait, footing,
 * abilities, death and playback speed before the attack. Most values are written afresh, but some
 * are skipped in certain states and then keep what an earlier step left. One flag is carried from
 * step to step, to time the return of the crosshair. The melee part also reaches beyond the
 * animator, to the crosshair and to the switch that LookAt obeys.
 */
namespace Brightport.Game.Characters;

/// <summary>Tells the animator, at the end of each step, what the body does and what is asked of it.</summary>
internal sealed class AnimatorFeed(AnimationController motion, HeadOnStop headOn)
{
    private const float DampSeconds = 0.1f;
    private const float MovingAmount = 0.1f;
    private const float RobotReach = 4;

    private static readonly AttackState NoAttack = new();

    /// <summary>
    /// True when the last step wrote a strike; a smash leaves it false. WriteMelee must read it
    /// before overwriting it.
    /// </summary>
    private bool meleePerformed;

    public float meleeWeaponAttackSpeedMultipler = 1;

    private Animator Animator => motion.MainAnimator;

    public void UpdateAnimator()
    {
        if (!Animator.IsInitialized)
            return;
        WriteGait();
        WriteFooting();
        WriteAbilities();
        WriteLifeAndDeath();
        SetPlaybackSpeed();

        // A driver that gives no attack state gets this shared one, so the attack parameters are
        // still written instead of keeping those of the last attack.
        var attack = motion.Asked.AttackState ?? NoAttack;
        WriteMelee(attack);
        WriteRanged(attack);
    }

    private void WriteGait()
    {
        var (forward, strafe, aims) = (motion.GetForwardAmount(), motion.GetStrafeAmount(), motion.Asked.Aims);
        // Held before a wall he stands, and does not sprint on the spot either.
        var isPressed = forward > 0 && headOn.IsPressed();
        // Only a forward stride is cut to 0; he can still back away from what he is pressed
        // against.
        var stride = isPressed ? 0 : forward;
        Animator.DampFloat(HeroParameters.Forward, stride, DampSeconds, Clock.Delta);
        Animator.SetFloat(HeroParameters.StrafeDir, strafe);
        Animator.SetBool(HeroParameters.Strafe, aims);
        Animator.SetBool(HeroParameters.Sprint, motion.Asked.Sprint && !isPressed);
        // Uses the undamped stride, so this flips at once while Forward is still easing. A stride
        // of 0.05 does not count as moving, one of 0.2 does, and so does a strafe of any size.
        Animator.SetBool(HeroParameters.IsMoving, strafe != 0 || MathF.Abs(stride) > MovingAmount);
        // While he aims, Turn and Crouch keep the values they had before.
        if (aims)
            return;
        Animator.DampFloat(HeroParameters.Turn, motion.turnAnimMult * motion.TurnAmount, DampSeconds, Clock.Delta);
        Animator.SetBool(HeroParameters.Crouch, motion.AnimState == AnimState.Crouch);
    }

    private void WriteFooting()
    {
        var settings = motion.AdvancedSettings;
        // A transformer that is drowning is not shown as swimming: IsOnWater stays false and his
        // grounded clips run at the underwater speed instead.
        var wades = motion.Player is { IsTransformer: true, IsDrowning: true };
        Animator.ApplyRootMotion = motion.AnimOnGround || motion.IsSuperFlying || motion.IsSwimming;
        Animator.SetBool(HeroParameters.OnGround, motion.AnimOnGround);
        Animator.SetBool(HeroParameters.IsOnWater, motion.IsSwimming && !wades);
        if (motion.Player is { IsTransformer: true })
            Animator.SetFloat(
                HeroParameters.GroundedSpeedMultiplier,
                wades ? settings.UnderWaterSpeedMult : settings.DefaultSpeedMult
            );

        // JumpLeg is written only on the ground, so in the air it still tells which leg he took
        // off from. Jump, his vertical speed, is written only in the air, and a swimmer gets
        // neither.
        if (motion.AnimOnGround)
            Animator.SetFloat(HeroParameters.JumpLeg, LeadingLeg() * motion.GetForwardAmount());
        else if (!motion.IsSwimming)
            Animator.SetFloat(HeroParameters.Jump, motion.Velocity.Y);
    }

    /// <summary>
    /// NormalizedTime counts whole loops as well, so wrapping at 1 leaves the place within the
    /// current cycle. With an offset of 0.2, a time of 3.2 gives 0.4 and so 1, while 3.4 gives 0.6
    /// and so -1.
    /// </summary>
    private float LeadingLeg() =>
        Scalar.Wrap(
            Animator.CurrentState(AnimationController.BaseLayer).NormalizedTime
                + motion.AdvancedSettings.RunCycleLegOffset,
            1
        ) < 0.5f
            ? 1
            : -1;

    private void WriteAbilities()
    {
        Animator.SetBool(HeroParameters.Flying, motion.IsFlyingByRope);
        Animator.SetBool(HeroParameters.NearWall, motion.HasWall);
        Animator.SetBool(HeroParameters.Gliding, motion.IsGliding);
        Animator.SetBool(HeroParameters.IsFlying, motion.IsSuperFlying);
        Animator.SetBool(HeroParameters.UseSuperheroLandings, motion.UseSuperheroLandings);
    }

    private void WriteLifeAndDeath()
    {
        if (!motion.Asked.Die && !motion.Asked.Reset)
            return;
        // Death wins when both are asked in one step. The opposite trigger is dropped because one
        // that was raised but not yet consumed could otherwise fire after the new one.
        var (raised, dropped) = motion.Asked.Die
            ? (HeroParameters.Die, HeroParameters.Reset)
            : (HeroParameters.Reset, HeroParameters.Die);
        Animator.SetTrigger(raised);
        Animator.ResetTrigger(dropped);
    }

    private void SetPlaybackSpeed()
    {
        // With no movement asked, or a multiplier below 1, the speed keeps its last value. A
        // multiplier of 1.5 gives 1.5 on the ground and 1 in the air.
        if (motion.AnimSpeedMultiplier >= 1 && motion.Asked.CamMove != Vector3.Zero)
            Animator.Speed = motion.AnimOnGround && !motion.IsSuperFlying ? motion.AnimSpeedMultiplier : 1;
    }

    private void WriteMelee(AttackState attack)
    {
        var isAsked = attack.MeleeAttackState != MeleeAttackState.None;
        // The order of the tests matters: the ray is cast only when a blow is asked for and a
        // smash prefab exists.
        var smashes = isAsked && motion.SmashPrefab.Exists() && !HasRobotInFront();
        var strikes = isAsked && !smashes;
        // LookAt does nothing while this is false, so trunk and head are not turned to the look
        // point during a smash.
        motion.UseIKLook = !smashes;
        Animator.SetBool(HeroParameters.DoSmash, smashes);
        Animator.SetBool(HeroParameters.DoMelee, strikes);

        // The crosshair returns one step after the last blow was asked for.
        if (isAsked || !meleePerformed)
            Sole<TargetManager>.Current?.HideCrosshair = isAsked;
        meleePerformed = strikes;
        if (!strikes)
            return;
        Animator.SetFloat(HeroParameters.MeleeWeaponAttackSpeed, meleeWeaponAttackSpeedMultipler);
        Animator.SetInt(HeroParameters.Melee, (int)attack.MeleeAttackState);
        Animator.SetInt(HeroParameters.MeleeWeaponType, (int)attack.MeleeWeaponType);
    }

    private void WriteRanged(AttackState attack)
    {
        Animator.SetInt(HeroParameters.RangedWeaponType, (int)attack.RangedWeaponType);
        Animator.SetBool(HeroParameters.RangedWeaponShoot, attack.RangedAttackState == RangedAttackState.Shoot);
        Animator.SetBool(HeroParameters.RangedWeaponRecharge, attack.RangedAttackState == RangedAttackState.Recharge);
    }

    private bool HasRobotInFront()
    {
        // The ray starts above the body's position by the length of the hero's shooting offset, or
        // at the position itself when there is no Player. A miss yields null, which fails the
        // pattern and returns false.
        var chest = motion.Object.Position + Vector3.Up * (motion.Player?.NPCShootVectorOffset.Length() ?? 0);
        return Probe.Ray(chest, motion.Object.Forward, RobotReach, Sole<TargetManager>.Required.ShootingLayerMask)
            is { Collider.Object.Tag: "Player" or "Robot" };
    }
}
