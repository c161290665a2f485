namespace Brightport.Game.Vehicles;

public enum TransformerForm
{
    Robot,
    Car,
}

/// <summary>On a robot that can turn into a car. This file decides whether it may.</summary>
public sealed partial class Transformer : Component, IContactListener
{
    /// <summary>The seconds between two requests.</summary>
    private const float TransformationTryCD = 1;
    private const float RobotHeight = 4;
    private const float HeadroomLift = 0.2f;

    // Closing speeds in metres a second at which the robot's knocks are heard.
    private const float relativeSpeedForHitSmallDynamic = ImpactSounds.Firm;
    private const float relativeSpeedForStrongHit = ImpactSounds.Strong;
    private const float relativeSpeedForHitBigDynamic = 2;

    /// <summary>The ground makes no sound under the robot.</summary>
    private static readonly LayerMask bigDynamicLayer = LayerMask.Of(Layers.Terrain);

    public bool DebugLog;
    public bool IsPlayer;
    public SceneObject RobotModel = null!;

    /// <summary>Shown in place of both forms during a change; it carries an animator.</summary>
    public SceneObject TransformationModel = null!;
    public SceneObject CarPrefab = null!;

    /// <summary>From the robot to the car, in the robot's axes.</summary>
    public Vector3 CarOffset;

    /// <summary>As large as the car, on an object of its own. It grows during the change and pushes things clear.</summary>
    public BoxCollider TransformationCollider = null!;
    public LayerMask SpaceCheckMask = Layers.Scenery;

    private Vector3 trColSize;
    private Vector3 trColCenter;
    private float transformationTryTime = float.NegativeInfinity;
    private bool inited;

    /// <summary>Below 0, a light loose body that the robot bumps makes its sound; each sound sets it to 1.</summary>
    private float hitTimer = 1;
    private Animator mainAnimator = null!;
    private Animator transformAnimator = null!;
    private AnimationController? mainController;
    private Body body = null!;
    private DrivableVehicle? car;

    public TransformerForm CurrentForm { get; internal set; }
    public bool Transformating { get; private set; }

    public void Init(TransformerForm form = TransformerForm.Robot)
    {
        if (inited)
            return;
        Trace("Заинициэйтился");
        (inited, CurrentForm) = (true, form);
        HideTransformation();
        GrowCollider(0);
        RobotModel.SetActive(true);
    }

    /// <summary>Breaks off any change.</summary>
    public void DeInit()
    {
        StopRoutines();
        if (Transformating || CurrentForm == TransformerForm.Car)
            (body.IsKinematic, mainAnimator.Enabled) = (false, true);
        (inited, Transformating, transformationTryTime) = (false, false, float.NegativeInfinity);
        HideTransformation();
        car.OrNull()?.VehStatus.StopSharingHealth();
        (car, risingTarget, brokenOffTarget) = (null, null, null);
    }

    /// <param name="existingCar">The car to stand up from, when it is not one that this robot became.</param>
    /// <param name="target">Whom an NPC attacks afterwards.</param>
    public void Transform(SceneObject? existingCar = null, HitEntity? target = null)
    {
        if (Transformating || Clock.Time - transformationTryTime < TransformationTryCD)
            return;
        transformationTryTime = Clock.Time;
        var hasRoom = EnoughSpaceForCar() && EnoughSpaceForRobot();
        PointSoundManager.Instance?.PlaySoundAtPoint(
            Object.Position,
            hasRoom ? TypeOfSound.TransformationMain : TypeOfSound.Fail
        );
        if (!hasRoom)
            return;
        Transformating = true;
        StartRoutine(CurrentForm == TransformerForm.Robot ? TurnIntoCar() : TurnIntoRobot(existingCar, target));
    }

    public bool EnoughSpaceForCar()
    {
        if (CurrentForm == TransformerForm.Car)
            return true;
        var frame = TransformationCollider.Object;
        var around = Probe.InBox(
            frame.PointToWorld(trColCenter),
            trColSize * frame.WorldScale,
            frame.Rotation,
            SpaceCheckMask.Without(Layers.Terrain)
        );
        return around.TrueForAll(collider => collider.Object.IsWithin(Object));
    }

    public bool EnoughSpaceForRobot()
    {
        if (CurrentForm == TransformerForm.Robot || Object.Parent is not { } vehicle)
            return true;
        var feet = vehicle.Position - Object.DirectionToWorld(CarOffset) + Vector3.Up * HeadroomLift;
        return Probe
            .RayAll(feet, Vector3.Up, RobotHeight, SpaceCheckMask)
            .TrueForAll(hit => hit.Collider.Object.IsWithin(vehicle));
    }

    public void OnContact(Contact contact)
    {
        var (impact, layer) = (MathF.Abs(contact.Impact), contact.Other.Object.Layer);
        if (bigDynamicLayer.Has(layer) || impact <= relativeSpeedForHitSmallDynamic)
            return;
        if (layer == Layers.Character)
            PointSoundManager.Instance?.PlaySoundAtPoint(contact.Point, TypeOfSound.CarHitHuman);
        else if (layer == Layers.SmallDynamic && !contact.OtherBody.Exists())
            PointSoundManager.Instance?.PlaySoundAtPoint(
                contact.Point,
                impact < relativeSpeedForStrongHit ? TypeOfSound.CarHit : TypeOfSound.StrongCarHit
            );
        else if (layer == Layers.SmallDynamic && contact.OtherBody!.Mass < ImpactSounds.LightMass && hitTimer < 0)
        {
            hitTimer = 1;
            PointSoundManager.Instance?.PlaySoundAtPoint(contact.Point, TypeOfSound.CarHitHuman);
        }
    }

    protected override void OnCreate()
    {
        (trColSize, trColCenter) = (TransformationCollider.Size, TransformationCollider.Centre);
        (body, mainAnimator) = (Require<Body>(), Get<Animator>() ?? RobotModel.Require<Animator>());
        (transformAnimator, mainController) = (TransformationModel.Require<Animator>(), Get<AnimationController>());
        Init();
    }

    /// <summary>The robot counts down its light-hit pause as its car form does.</summary>
    protected override void OnStep()
    {
        if (hitTimer > -1)
            hitTimer -= 2 * Clock.StepLength;
    }

    protected override void OnFrame()
    {
        if (IsPlayer && inited && InputManager.Instance.GetInput(InputType.Action, false))
            Transform();
        mainAnimator.ApplyRootMotion = !Transformating;
    }

    protected override void OnEnable()
    {
        if (brokenOffTarget is not { } target)
            return;
        brokenOffTarget = null;
        GoFor(target);
    }

    protected override void OnDisable() => BreakOffChange();

    private void Trace(string message)
    {
        if (DebugLog)
            Log.Info(message);
    }
}
