using Brightport.Game.Characters.RopeNamespace;

namespace Brightport.Game.Characters;

// Speeds are metres a second and times are seconds.
public sealed partial class AnimationController
{
    public AdvancedSettings AdvancedSettings = new();

    /// <summary>Found among the children when not set.</summary>
    public SurfaceSensor SurfaceSensor = null!;

    /// <summary>The visible model, kept square to the body.</summary>
    public SceneObject? CharacterModel;

    // Abilities, which equipped items switch on.
    public bool EnableClimbWalls;
    public bool UseRope;
    public bool UseRopeWhileFlying;
    public bool UseSuperFly;
    public bool UseSuperheroLandings;
    public bool RDCollInvulOnFly;
    public bool RDExpInvulOnFly;

    // On foot.
    public float MoveToSprintMultiplier = 0.8f;
    public float MoveSpeedMultiplier = 1;
    public float AnimSpeedMultiplier = 1;
    public LayerMask ObstaclesLayerMask = Layers.Scenery;

    /// <summary>What he stops striding against when he meets it head-on. People, and props that lie loose, are pushed.</summary>
    public LayerMask StrideBlockers =
        Layers.Scenery | LayerMask.Of(Layers.Default, Layers.BigDynamic, Layers.SmallDynamic);

    /// <summary>The explosion of a ground smash. A body that has one smashes instead of striking, unless a robot faces it.</summary>
    public SceneObject? SmashPrefab;

    public Vector3 SmashOffset = Vector3.Forward;

    // Jumping and falling.
    public float JumpPower = 12;
    public float AirSpeed = 6;
    public float AirControl = 2;
    public float GravityMultiplier = 1;

    /// <summary>Rising and falling have a gravity each, and there is no steering in the air.</summary>
    public bool UseGravityMults;

    public float JumpGravityMultiplier = 1;
    public float FallGravityMultiplier = 1;
    public float JumpToFallSpeed = 3;
    public float MaxFallSpeed = 110;

    // Gliding.
    public float FallToGlideSpeed = 10;
    public float MinHeightForGlide = 5;
    public float SuperheroAirSpeed = 5;
    public float SuperheroFastAirSpeed = 10;

    // Wall climbing.
    /// <summary>The speed at which the body presses into the wall.</summary>
    public float ClimbingForwardSpeed = 3;

    /// <summary>In N·s.</summary>
    public float JumpOffTheWallForce = 500;

    /// <summary>The sine of the most that a wall may lean.</summary>
    public float ClimbDotParameter = 0.5f;

    // The rope.
    public Rope? Rope;
    public SceneObject[] ShootRopeButtons = [];
    public SceneObject? SprintButton;
    public LayerMask WallsLayerMask = LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject);
    public LayerMask DragLayerMask = Layers.Movers;
    public LayerMask DoNotShootThroughThisLayerMask = LayerMask.Of(Layers.Terrain);
    public float MaxRopeXZDistance = 100;
    public float StaminaCost;
    public float CooldownTime = 1;
    public float RopeExpandTime = 0.2f;
    public float RopeStraighteningTime = 0.2f;
    public float FlyStartDelay = 0.4f;

    /// <summary>In N·s.</summary>
    public float RopeStartForce = 1000;

    /// <summary>In newtons.</summary>
    public float RopeForce = 800;

    /// <summary>From the feet to the point at which the rope holds.</summary>
    public Vector3 TargetOffset = Vector3.Up;

    public float DragDelay = 0.5f;
    public float DragVerticalSpeedComponent = 5;

    // Super flight.
    public SceneObject[] FlyInputs = [];
    public float FlyInputsCD = 1;
    public float SuperFlyDefaultSpeed = 10;
    public float SuperFlyDefaultSprintSpeed = 30;

    // The speeds of flight, which the hero's stats set from the two above.
    public float SuperFlySpeed = 10;
    public float SuperFlyBackwardsSpeed = 5;
    public float SuperFlyStrafeSpeed = 5;
    public float SuperFlySprintSpeed = 30;
    public float MaxAngleNearTheGround = 5;
    public float FlyRotationLerpMult = 10;
    public bool KeepFlyingAfterRagdoll = true;

    /// <summary>The height above which flight hurts.</summary>
    public float MaxHigh = 100;

    /// <summary>Per second.</summary>
    public float OverHighDamagePerTic = 25;

    public float ClimbingSpeed
    {
        get => ClimbingForwardSpeed;
        set => ClimbingForwardSpeed = value;
    }

    public Vector2 SpeedMults
    {
        get => new(MoveSpeedMultiplier, AnimSpeedMultiplier);
        set => (MoveSpeedMultiplier, AnimSpeedMultiplier) = (value.X, value.Y);
    }
}
