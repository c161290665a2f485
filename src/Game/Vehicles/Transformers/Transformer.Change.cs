namespace Brightport.Game.Vehicles;

// The two changes of form.
public sealed partial class Transformer
{
    private const string SpeedParameter = "SpeedMultipler";
    private const string PlayingParameter = "Transformating";

    /// <summary>The seconds before the robot starts to fold.</summary>
    public float TimeToTPose = 0.3f;
    public float TimeToTransformation = 3.54f;

    /// <summary>1 when the transformation clip runs from car to robot, -1 when it runs the other way.</summary>
    public float AnimationDirection = 1;

    private static PlayerInteractionsManager Hub => PlayerInteractionsManager.Instance;

    /// <summary>Null on an NPC.</summary>
    private AnimationController? HeroMotion => IsPlayer ? mainController : null;

    private float transformationStartTime;

    /// <summary>Whom the robot that is standing up goes for once it stands.</summary>
    private HitEntity? risingTarget;

    /// <summary>Whom it goes for when it is back on its feet, after its standing up was broken off.</summary>
    private HitEntity? brokenOffTarget;

    /// <summary>Null on the hero.</summary>
    private BaseControllerNPC? Mind => Get<BaseNPC>()?.CurrentController;

    /// <summary>From car to robot at once.</summary>
    public void ResetToRobotForm()
    {
        StopRoutines();
        LeaveCar();
        StandAsRobot();
    }

    private IEnumerator<Wait> TurnIntoCar()
    {
        if (HeroMotion is { } motion)
        {
            motion.UseIKLook = false;
            CameraManager.Instance.GetCurrentCameraMode()?.SetCameraConfigMode("Default");
            EffectManager.Instance.Create<SprintShake>().Stop();
        }
        yield return Wait.Seconds(TimeToTPose);

        (mainAnimator.Enabled, body.Velocity) = (false, Vector3.Zero);

        // A kinematic body still moves at the velocity it is given, so nothing may steer the hero while he folds.
        HeroMotion?.ExitAnimStart();
        ShowTransformation(-AnimationDirection);
        TransformationCollider.Object.SetActive(true);
        transformationStartTime = Clock.Time;
        for (var share = 0f; share < 1; share = (Clock.Time - transformationStartTime) / TimeToTransformation)
        {
            GrowCollider(share);
            yield return Wait.Step;
        }

        HideTransformation();
        EnterCar();
        Transformating = false;
    }

    private IEnumerator<Wait> TurnIntoRobot(SceneObject? existingCar, HitEntity? target)
    {
        car = existingCar?.Require<DrivableVehicle>() ?? car;
        risingTarget = target;
        HeroMotion?.UseIKLook = false;
        Mind?.Enabled = false;
        ShowTransformation(AnimationDirection);
        LeaveCar();

        Trace("Начал проигрывать трансформацию");
        yield return Wait.Seconds(TimeToTransformation);
        Trace("Закончил проигрывать трансформацию");

        StandAsRobot();
        GoFor(target);
    }

    /// <summary>
    /// A change that its object's deactivation broke off, as a fall that swaps the body for a ragdoll does, ends with
    /// its routine: the robot stands as a robot at once, and one that was standing up goes for its target when it is
    /// back on its feet, rather than staying half changed, out of reach of any further change.
    /// </summary>
    private void BreakOffChange()
    {
        if (!Transformating)
            return;
        if (CurrentForm == TransformerForm.Car)
            brokenOffTarget = risingTarget;
        StandAsRobot();
    }

    private void GoFor(HitEntity? target)
    {
        risingTarget = null;
        if (!target.Exists() || Get<BaseNPC>() is not { } npc)
            return;
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        var smart = (SmartHumanoidController)controller;
        smart.AddTarget(target, false);
        smart.InitBackToDummyLogic();
    }

    private void EnterCar()
    {
        CurrentForm = TransformerForm.Car;
        HeroMotion?.ExitAnimEnd();
        car = PoolManager
            .Instance.GetFromPool(CarPrefab, Object.Position + Object.DirectionToWorld(CarOffset), Object.Rotation)
            .Require<DrivableVehicle>();
        var (robot, status) = (Require<HitEntity>(), car.VehStatus);
        status.ShareHealth(robot.Health);
        status.Defence.Set(robot.Defence);
        status.Faction = robot.Faction;
        Object.SetParent(car.Object);

        if (IsPlayer)
            Hub.InstantEnterVehicle(car, isTransformer: true);
        HeroMotion?.ExitAnimStart();
        Mind?.Enabled = false;
    }

    private void LeaveCar()
    {
        if (IsPlayer)
            Hub.InstantExitVehicle(isTransformer: true);
        Object.SetParent(null);
        HeroMotion?.ExitAnimStart();
        if (!car.Exists())
            return;

        var heading = Quaternion.FromAngles(0, car.Object.Forward.Yaw, 0);
        Object.SetPose(car.Object.Position - heading * CarOffset, heading);
        Get<DontGoThroughThings>()?.SetPrevPostion(Object.Position);
        car.VehStatus.StopSharingHealth();
        Fittings.Return(ref car);
    }

    private void StandAsRobot()
    {
        HideTransformation();
        RobotModel.SetActive(true);
        (CurrentForm, Transformating, mainAnimator.Enabled, body.IsKinematic) = (
            TransformerForm.Robot,
            false,
            true,
            false
        );
        HeroMotion?.UseIKLook = true;
        HeroMotion?.ExitAnimEnd();
        Mind?.Enabled = true;
    }

    private void ShowTransformation(float direction)
    {
        body.IsKinematic = true;
        RobotModel.SetActive(false);
        TransformationModel.SetActive(true);
        transformAnimator.SetFloat(SpeedParameter, direction);
        transformAnimator.SetBool(PlayingParameter, true);
    }

    private void HideTransformation()
    {
        transformAnimator.SetBool(PlayingParameter, false);
        TransformationModel.SetActive(false);
        TransformationCollider.Object.SetActive(false);
    }

    private void GrowCollider(float share) =>
        (TransformationCollider.Size, TransformationCollider.Centre) = (trColSize * share, trColCenter * share);
}
