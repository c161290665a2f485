namespace Brightport.Game.World;

/// <summary>Throws the hero into the air when he stands on its seat and fires it.</summary>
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

    /// <summary>The hero whose control is taken away, with the landing that he had.</summary>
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
        if (IsPlayerNear)
            StartRoutine(Push(hero));
    }

    public void PlayShootingSound() => ShootingAudio.Play();

    protected override void OnFrame()
    {
        if (Controls.GetButton(CatapulShootButtonName))
            Shoot();
    }

    protected override void OnDisable() => Release();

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

    private IEnumerator<Wait> Push(Player hero)
    {
        var motion = hero.AnimController;
        thrown = (hero, motion.UseSuperheroLandings);
        (motion.UseSuperheroLandings, motion.Enabled, hero.Enabled) = (true, false, false);
        for (var end = Clock.Time + ShootDuration; Clock.Time < end; )
        {
            hero.Rigidbody.AddForce(Vector3.Up * UpForceOnShoot, ForceKind.VelocityChange);
            yield return Wait.Step;
        }
        Release();
    }

    private void Release()
    {
        if (thrown is var (hero, hadSuperLanding) && hero.Exists())
            (hero.Enabled, hero.AnimController.Enabled, hero.AnimController.UseSuperheroLandings) = (
                true,
                true,
                hadSuperLanding
            );
        thrown = null;
    }
}
