/*
 * Turns the blades and sets the body's drag and the rotor's sound, all from one value,
 * CurrentBladesRotateSpeed. With a controller present, OnStep only reads that speed; without one,
 * it first lowers it towards zero. Drive and GetOut fit and remove the gun through a shared field.
 */
namespace Brightport.Game.Vehicles;

/// <summary>The rotor belongs to the craft, so it winds down after the hero has left.</summary>
public sealed class DrivableHelicopter : DrivableVehicle
{
    public HelicopterGunController? GunController;
    public SceneObject MinigunPoint = null!;
    public SceneObject[] RocketsPoints = [];
    public SceneObject BigBlade = null!;
    public SceneObject? TailBlade;

    /// <summary>Holds the navigation obstacles of the parts that reach beyond the hull's box.</summary>
    public SceneObject? AdditionalObstacles;

    /// <summary>The body's drag at full rotor speed.</summary>
    public float RigidbodyMaxDrag = 1;

    private HelicopterGunController? gun;
    private SoundSource? bladesAudioSource;
    private float maxBladeRotateSpeed;

    /// <summary>In degrees a step.</summary>
    public float CurrentBladesRotateSpeed { get; internal set; }
    /// <summary>
    /// False only while a HelicopterController reports that it is airborne; with no controller the
    /// craft counts as grounded, even if it is still falling.
    /// </summary>
    public bool IsGrounded => Controller is not HelicopterController { IsGrounded: false };

    public override VehicleType GetVehicleType() => VehicleType.Copter;

    public override void Init()
    {
        base.Init();
        CurrentBladesRotateSpeed = 0;
    }

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        Fittings.FitGun(GunController, ref gun, this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        Fittings.RemoveGun(ref gun);
    }

    public override bool AddObstacle()
    {
        AdditionalObstacles?.SetActive(true);
        return base.AddObstacle();
    }

    public override void RemoveObstacle()
    {
        base.RemoveObstacle();
        AdditionalObstacles?.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bladesAudioSource = Object.GetBelow<SoundSource>(includeInactive: true);
        maxBladeRotateSpeed = VehicleControllerPrefab?.Get<HelicopterController>()?.MaxBladesRotateSpeed ?? 0;
    }

    protected override void OnStep()
    {
        base.OnStep();
        // The speed drops by Clock.Delta a step, so one unit a second: from 20, the rotor needs
        // about 20 seconds to stop.
        if (!Controller.Exists())
            CurrentBladesRotateSpeed = Scalar.Towards(CurrentBladesRotateSpeed, 0, Clock.Delta);
        var share = Scalar.Fraction(0, maxBladeRotateSpeed, CurrentBladesRotateSpeed);
        // Must come before the early return, or a stopped rotor would leave its last drag on the
        // body. At half the top speed, share is 0.5: half of RigidbodyMaxDrag, and a pitch of 0.5.
        MainRigidbody.Drag = share * RigidbodyMaxDrag;
        if (share <= 0)
        {
            bladesAudioSource?.Stop();
            return;
        }
        var turn = Vector3.Up * CurrentBladesRotateSpeed;
        BigBlade.Turn(turn);
        TailBlade?.Turn(turn);
        bladesAudioSource?.Pitch = share;
        bladesAudioSource?.KeepPlaying(bladesAudioSource.Clip);
    }
}
