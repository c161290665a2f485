/*
 * Passes the motion and attack of the current frame to the animator. Move calls UpdateAnimator
 * last, once the turn, the pace and the ground contact have been worked out, and ShowAttack then
 * chooses between an ordinary blow and a robot's smash.
 */
namespace Brightport.Game.Npc;

public sealed partial class SmartHumanoidAnimationController
{
    private const float DampTime = 0.1f;
    private const float MovingPace = 0.1f;
    private const float SmashReach = 5;
    private const string RobotTag = "Robot";
    private const string PlayerTag = "Player";

    private bool IsRobot => Object.Tag == RobotTag || Root.Tag == RobotTag;

    private void UpdateAnimator(AttackState attack)
    {
        Animator.ApplyRootMotion = onGround;
        Animator.SetBool(NpcParameters.OnGround, onGround);
        Animator.SetBool(NpcParameters.Strafe, attack.Aim);
        Animator.SetFloat(NpcParameters.StrafeDir, strafeAmount);
        Animator.DampFloat(NpcParameters.Forward, forwardAmount, DampTime, Clock.Delta);
        // The larger of the two paces decides, whatever its sign: strafing at 0.05 while backing
        // at -0.3 gives 0.3, which is above 0.1 and counts as moving.
        Animator.SetBool(
            NpcParameters.IsMoving,
            MathF.Max(MathF.Abs(strafeAmount), MathF.Abs(forwardAmount)) > MovingPace
        );
        if (!attack.Aim)
            Animator.DampFloat(NpcParameters.Turn, turnAmount, DampTime, Clock.Delta);
        // In a web the speed is set elsewhere, and writing 1 here would undo it every frame.
        if (!IsInWeb)
            Animator.Speed = 1;
        ShowAttack(attack);
    }

    private void ShowAttack(AttackState attack)
    {
        var strikes = attack.MeleeAttackState != MeleeAttackState.None;
        // The ray comes last, so it is cast only for a striking robot that has a smash template.
        var smashes = strikes && IsRobot && SmashPrefab.Exists() && FacesRobotOrHero();
        Animator.SetBool(NpcParameters.DoMelee, strikes);
        if (IsRobot)
            Animator.SetBool(NpcParameters.DoSmash, smashes);
        Animator.SetInt(NpcParameters.RangedWeaponType, (int)attack.RangedWeaponType);
        Animator.SetBool(NpcParameters.RangedWeaponShoot, attack.RangedAttackState == RangedAttackState.Shoot);
        Animator.SetBool(NpcParameters.RangedWeaponRecharge, attack.RangedAttackState == RangedAttackState.Recharge);
        // A smash keeps DoMelee set but leaves the kind of blow and the melee weapon type at their
        // last values.
        if (!strikes || smashes)
            return;
        Animator.SetInt(NpcParameters.Melee, (int)attack.MeleeAttackState);
        Animator.SetInt(NpcParameters.MeleeWeaponType, (int)attack.MeleeWeaponType);
    }

    /// <summary>
    /// Only the first solid thing within reach counts: a wall in front of the hero gives false, and
    /// so does hitting nothing.
    /// </summary>
    private bool FacesRobotOrHero() =>
        Probe
            .Ray(Root.Position + Vector3.Up * SmashLookHeight, Root.Forward, SmashReach, Layers.Solids, triggers: false)
            ?.Object.Tag
            is RobotTag
                or PlayerTag;
}
