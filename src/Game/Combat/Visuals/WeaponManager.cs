namespace Brightport.Game.Combat;

/// <summary>The flashes and traces of every gun in the scene, and the weapon-choice panel.</summary>
public sealed class WeaponManager : Component
{
    public GunSFX GunShotSfx = null!;
    public GunSFX LaserShotSfx = null!;
    public GunSFX AlternativeLaserShotSfx = null!;

    /// <summary>Where a shot meets something that cannot be hurt.</summary>
    public SparksSFX? ImpactSfx;

    /// <summary>Heard as the weapon-choice panel goes.</summary>
    public SoundSource? PanelCloseSound;

    /// <summary>One of them is heard where a bullet strikes something that cannot be hurt.</summary>
    public SoundClip[] RicochetSounds = [];
    public SceneObject? ChooseWeaponPanel;

    public static WeaponManager? Instance => Sole<WeaponManager>.Current;

    public GunSFX GetShotSFX(ShotSFXType type) =>
        type switch
        {
            ShotSFXType.Laser => LaserShotSfx,
            ShotSFXType.AlternativeLaser => AlternativeLaserShotSfx,
            _ => GunShotSfx,
        };

    /// <summary>Flashes at the muzzle, if there is one.</summary>
    public void StartShootSFX(SceneObject? parent, ShotSFXType type)
    {
        if (parent.Exists())
            GetShotSFX(type).Emit(parent.Position, parent.Forward);
    }

    /// <summary>A flash is one burst, so there is nothing to stop.</summary>
    public void StopShootSFX() { }

    public void ResetShootSFX() => GunShotSfx.Object.SetParent(Object);

    /// <summary>All guns share one trace, whatever the template and the length.</summary>
    public void StartTraceSfx(SceneObject parent, SceneObject? trace, Vector3 shootDirection, float traceLength) =>
        TraceSFX.Instance?.Emit(parent.Position, shootDirection);

    /// <summary>The panel itself decides whether it may open now.</summary>
    public void OpenWeaponPanel() => ChooseWeaponPanel?.Require<Ui.ChooseWeaponPanel>().OpenPanel();

    public void CloseWeaponPanel()
    {
        if (ChooseWeaponPanel is { IsActive: true })
            PanelCloseSound?.Play();
        ChooseWeaponPanel?.SetActive(false);
        UIGame.Instance.Resume(this);
    }

    /// <summary>The dust and the whine of a bullet that strikes a wall or the street.</summary>
    public void ShowImpact(Vector3 position)
    {
        ImpactSfx?.Emit(position);
        if (RicochetSounds.Length > 0)
            PointSoundManager.Instance?.Play3DSoundOnPoint(position, Dice.Pick(RicochetSounds));
    }

    protected override void OnCreate() => Sole<WeaponManager>.Replace(this);
}
