/*
 * Keeps track of the hero in play and of the scene's own hero, with the ragdoll of each, and
 * answers questions about them. The members for the hero in play go through Current, which falls
 * back on the scene's hero until a switch sets another; the default members go straight to
 * GetDefaultHelper, which searches the scene once and keeps the result. OnCreate records the
 * scene's hero, his ragdoll and his camera mode, so it has to run before the first switch.
 */
namespace Brightport.Game.Characters;

/// <summary>Where the rest of the game finds the hero. Ask anew each time: the hero can be replaced in play.</summary>
public sealed partial class PlayerManager : Component
{
    public LayerMask PlayerSignlineMask = Layers.Scenery;
    public float PlayerSignlineRadius = 50;

    private PlayerSetuperHelper? defaultHelper;
    private PlayerSetuperHelper? current;
    private SceneObject defaultRagdollInstance = null!;
    private SceneObject? playerRagdollInstance;
    private CameraMode defaulCameraMode = null!;

    public static PlayerManager Instance => Sole<PlayerManager>.Located;

    /// <summary>The current hero's object; null in a scene without one.</summary>
    public static SceneObject? Hero
    {
        get => field.OrNull();
        internal set;
    }

    public Player Player => Current.PlayerScript;
    public WeaponController WeaponController => Current.WeaponController;
    public AnimationController AnimationController => Current.AnimationController;
    public StuffHelper? CurrentStuffHelper => Current.Get<StuffHelper>();

    public Player DefaulPlayer => GetDefaultHelper().PlayerScript;
    public WeaponController DefaultWeaponController => GetDefaultHelper().WeaponController;
    public AnimationController DefaulAnimationController => GetDefaultHelper().AnimationController;
    public StuffHelper DefaultStuffHelper => GetDefaultHelper().Require<StuffHelper>();
    public StuffHelper DefaultRagdollStuffHelper => defaultRagdollInstance.Require<StuffHelper>();

    /// <summary>
    /// The left side is evaluated first and, while current is null, fills defaultHelper through
    /// Current; the right side only reads that field. So before any switch both sides are the same
    /// object and the answer is true.
    /// </summary>
    public bool PlayerIsDefault => currPlayerInstance == defaultPlayerInstance;
    public bool IsOriginalPlayer => PlayerIsDefault;
    public bool IsGettingInOrOut => AnimationController.IsGettingInOrOut;
    public bool WeaponIsRecharging => WeaponController.CurrentWeapon is RangedWeapon { IsRecharging: true };

    /// <summary>
    /// Makes a new ragdoll when none is left and stores it, so repeated reads give the same object.
    /// </summary>
    public SceneObject PlayerRagdoll => playerRagdollInstance = playerRagdollInstance.OrNull() ?? MakeRagdoll();

    /// <summary>What enemies should attack: the driver's proxy, the fallen hero's ragdoll, or the hero.</summary>
    public HitEntity PlayerAsTarget
    {
        get
        {
            var vehicles = PlayerInteractionsManager.Instance;
            // In a vehicle without a driver proxy, or on foot without a ragdoll, this is null and
            // the hero himself becomes the target.
            HitEntity? standIn = vehicles.InVehicle
                ? vehicles.LastDrivableVehicle?.CurrentDriver
                : Player.CurrentRagdoll?.GetBelow<RagdollStatus>();
            return standIn.OrNull() ?? Player;
        }
    }

    private PlayerSetuperHelper Current => current ?? GetDefaultHelper();
    private SceneObject currPlayerInstance => Current.Object;
    private SceneObject? defaultPlayerInstance => defaultHelper?.Object;

    public SceneObject GetPlayerTransform() => Current.Object;

    /// <summary>The record of the scene's own hero.</summary>
    public PlayerSetuperHelper GetDefaultHelper() =>
        defaultHelper ??=
            Stage.Find<Player>()?.Require<PlayerSetuperHelper>()
            ?? throw new InvalidOperationException("The scene has no hero");

    /// <summary>
    /// Runs between the two objects' positions without a distance limit, unlike the overloads for a
    /// HitEntity.
    /// </summary>
    public bool OnPlayerSignline(SceneObject target) =>
        Probe.Line(Player.Object.Position, target.Position, PlayerSignlineMask) is null;

    public bool OnPlayerSignline(HitEntity target) => OnPlayerSignline(target, PlayerSignlineRadius);

    /// <summary>Whether the line between the two aim points is clear, as far as <paramref name="maxDistance"/>.</summary>
    public bool OnPlayerSignline(HitEntity target, float maxDistance)
    {
        var from = Player.Object.Position + Player.NPCShootVectorOffset;
        var to = target.Object.Position + target.NPCShootVectorOffset;
        // Towards stops at maxDistance, so with 50 and a target 80 away only the first 50 are
        // probed: true means that no obstacle was met that far, not that the target is in range.
        return Probe.Line(from, Vector3.Towards(from, to, maxDistance), PlayerSignlineMask) is null;
    }

    protected override void OnCreate() => SetDefualtPlayer();

    private void SetDefualtPlayer()
    {
        Sole<PlayerManager>.Replace(this);
        Hero = Current.Object;
        // The first read of PlayerRagdoll makes the ragdoll, so both ragdoll fields now hold one
        // object. DefaultRagdollStuffHelper reads this field, hence the clothes are copied after
        // it.
        defaultRagdollInstance = PlayerRagdoll;
        (DefaultRagdollStuffHelper.DefaultClotheses, DefaultRagdollStuffHelper.FaceUnderGlasses) = (
            DefaultStuffHelper.DefaultClotheses,
            DefaultStuffHelper.FaceUnderGlasses
        );
        GetDefaultHelper().Initializer.Initialaize();
        // Has to be taken before any switch, because Connect overwrites ActivateModeOnStart;
        // ResetPlayer hands this mode back.
        defaulCameraMode = CameraManager.Instance.ActivateModeOnStart;
    }

    private SceneObject MakeRagdoll()
    {
        var ragdoll = Player.Ragdoll.Copy();
        ragdoll.SetActive(false);
        return ragdoll;
    }
}
