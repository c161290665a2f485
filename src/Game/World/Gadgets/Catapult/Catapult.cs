namespace Brightport.Game.World;

/// <summary>Throws the hero into the air when he stands on its seat and fires it. He lands unharmed.</summary>
public sealed class Catapult : Component
{
    public Animator Animator = null!;
    public SoundSource ShootingAudio = null!;

    /// <summary>Its forward axis is the direction of the launch.</summary>
    public SceneObject ForwardObject = null!;

    /// <summary>Metres a second, added upwards in each physics step.</summary>
    public float UpForceOnShoot = 1;

    /// <summary>The seconds in which the hero is turned to face the launch.</summary>
    public float ShootPreparationDuration = 1;

    /// <summary>The seconds from one shot to the next.</summary>
    public float ShootDelay = 4.5f;

    /// <summary>The seconds of the push.</summary>
    public float ShootDuration = 2.5f;

    public string CatapulShootButtonName = "CatapultFire";

    private float nextTimeCanShoot;

    /// <summary>The hero who is in the air, with the landing that he had.</summary>
    private (Player Hero, bool HadSuperLanding)? thrown;

    public bool IsPlayerNear { get; internal set; }

    public void Shoot()
    {
        if (Clock.Time < nextTimeCanShoot)
            return;
        nextTimeCanShoot = Clock.Time + ShootDelay;
        var hero = PlayerManager.Instance.Player;
        PlayShootingSound();
        Animator.SetTrigger("shoot");
        StartRoutine(TurnToLaunch(hero));
        if (IsPlayerNear && thrown is null)
            StartRoutine(Throw(hero));
    }

    public void PlayShootingSound() => ShootingAudio.Play();

    protected override void OnFrame()
    {
        if (Controls.GetButton(CatapulShootButtonName))
            Shoot();
    }

    protected override void OnDisable()
    {
        if (thrown is var (hero, _) && hero.Exists())
            hero.Enabled = hero.AnimController.Enabled = true;
        EndSafeLanding();
    }

    private IEnumerator<Wait> TurnToLaunch(Player hero)
    {
        var (from, to, start) = (hero.Object.Rotation, Quaternion.Look(ForwardObject.Forward), Clock.Time);
        while (Clock.Time < start + ShootPreparationDuration)
        {
            hero.Object.Rotation = Quaternion.Blend(from, to, (Clock.Time - start) / ShootPreparationDuration);
            yield return Wait.Step;
        }
        hero.Object.Rotation = to;
        hero.AnimController.MainAnimator.SetBool(HeroParameters.IsFlying, true);
    }

    private IEnumerator<Wait> Throw(Player hero)
    {
        var motion = hero.AnimController;
        thrown = (hero, motion.UseSuperheroLandings);
        SetLanding(hero, isSuper: true, isInvulnerable: true);
        motion.LeaveGround();
        hero.Enabled = motion.Enabled = false;
        for (var end = Clock.Time + ShootDuration; Clock.Time < end; )
        {
            hero.Rigidbody.AddForce(Vector3.Up * UpForceOnShoot, ForceKind.VelocityChange);
            yield return Wait.Step;
        }
        hero.Enabled = motion.Enabled = true;
        yield return Wait.Until(() => !hero.IsRunning || motion.AnimOnGround || hero.IsSwiming || hero.IsFlying);
        EndSafeLanding();
    }

    private void EndSafeLanding()
    {
        if (thrown is var (hero, hadSuperLanding) && hero.Exists())
            SetLanding(hero, hadSuperLanding, isInvulnerable: false);
        thrown = null;
    }

    private static void SetLanding(Player hero, bool isSuper, bool isInvulnerable)
    {
        (hero.AnimController.UseSuperheroLandings, hero.RDCollInvul) = (isSuper, isInvulnerable);
        hero.UpdateOnFallImpact();
    }
}
