namespace Brightport.Game.Characters;

// The hero's body in a vehicle: the slide to the door, and his bones bent onto the vehicle's driver skeleton.
public sealed partial class PlayerInteractionsManager
{
    private const float SqrDistanceToSnap = 0.1f;

    /// <summary>The seconds for which the seat pose is blended in.</summary>
    private const float TweakTimeOut = 3;

    /// <summary>Per second.</summary>
    public float MovePlayerToVehicleSpeed = 10;

    /// <summary>Per frame: 1 turns him at once.</summary>
    public float RotatePlayerToVehicleSpeed = 1;

    /// <summary>The share of the way to the seat pose that each frame goes; each vehicle says its own.</summary>
    public float TweakingTic = 0.2f;

    /// <summary>The blend factor as it was set before any vehicle gave its own.</summary>
    public float defoultTic { get; private set; }

    private float tweakTimer;
    private SceneObject? hiddenModel;

    public bool MovePlayerToVehicle { get; private set; }
    public SceneObject? SkeletonOfCharacter { get; private set; }
    public SceneObject? CharacterHips { get; private set; }
    public SceneObject? SkeletonInVehicle { get; private set; }
    public SceneObject? DriverHips { get; private set; }

    /// <summary>Turns a bone and all below it towards their namesakes, by a share from 0 to 1.</summary>
    public static void TweakingSkeleton(float factor, SceneObject? bone, SceneObject? partner)
    {
        if (!bone.Exists() || !partner.Exists())
            return;
        bone.Rotation = Quaternion.Blend(bone.Rotation, partner.Rotation, factor);
        foreach (var child in bone.Children)
            TweakingSkeleton(factor, child, partner.Find(child.Name));
    }

    /// <summary>Moves the hero's hips and bones towards the driver's pose, by a share from 0 to 1.</summary>
    public void MoveCharacterToSitPosition(float factor)
    {
        if (!CharacterHips.Exists() || !DriverHips.Exists())
            return;
        if (CharacterHips.Parent != DriverHips.Parent)
            CharacterHips.SetParent(DriverHips.Parent);
        CharacterHips.Position = Vector3.Blend(CharacterHips.Position, DriverHips.Position, factor);
        TweakingSkeleton(factor, CharacterHips, DriverHips);
        SitInVehicle = LastDrivableVehicle?.GetVehicleType() is not (VehicleType.Bicycle or VehicleType.Motorbike);
    }

    /// <summary>The get-in clip has ended.</summary>
    public void StartTweakingSkeleton()
    {
        if (InVehicle && !Motion.TweakStart)
            (Motion.TweakStart, tweakTimer) = (true, 0);
    }

    public void StopTweakingSkeleton() => (Motion.TweakStart, tweakTimer) = (false, 0);

    public void ResetCharacterHipsPlace()
    {
        if (CharacterHips.Exists() && CharacterHips.Parent != SkeletonOfCharacter)
            CharacterHips.SetParent(SkeletonOfCharacter);
    }

    /// <summary>Lends the hero's skeleton to a bicycle, whose animator then moves it, or takes it back.</summary>
    public void SwitchSkeletons(bool on, bool isAnimatorRebind)
    {
        if (!SkeletonOfCharacter.Exists())
            return;
        if (on && SkeletonInVehicle?.Parent is { } saddle)
        {
            // The two share a name, and an animator binds to the first.
            SkeletonOfCharacter.SetParent(saddle);
            SkeletonOfCharacter.SetLocalPose(SkeletonInVehicle.LocalPosition, SkeletonInVehicle.LocalRotation);
            SkeletonInVehicle.SiblingIndex = SkeletonOfCharacter.SiblingIndex;
            if (isAnimatorRebind)
                (LastDrivableVehicle as DrivableBike)?.RiderAnimator.Rebind();
        }
        else if (!on)
        {
            SkeletonOfCharacter.SetParent(Player.RootModel);
            if (!isAnimatorRebind)
                return;
            SkeletonOfCharacter.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            Motion.MainAnimator.Rebind();
        }
    }

    protected override void OnFrame()
    {
        if (MovePlayerToVehicle)
            SlideToEntryPoint();

        // On foot the hero's own loop shows it again.
        if (InVehicle && LastDrivableVehicle is { } vehicle && !HasGun(vehicle))
            Sole<TargetManager>.Current?.HideCrosshair = true;
    }

    /// <summary>Only a vehicle with a gun has a use for the crosshair; in any other it would hide the road.</summary>
    private static bool HasGun(DrivableVehicle vehicle) =>
        vehicle.GetVehicleType() is VehicleType.Tank or VehicleType.Copter or VehicleType.Mech;

    protected override void OnAfterFrame()
    {
        if (!InVehicle || !Motion.TweakStart || LastDrivableVehicle is not { } vehicle)
            return;
        Motion.MainAnimator.Enabled = false;
        TweakingTic = vehicle.ToSitPositionLerpTic;
        MoveCharacterToSitPosition(TweakingTic);
        tweakTimer += Clock.Delta;
        if (tweakTimer > TweakTimeOut)
            StopTweakingSkeleton();
    }

    private void SlideToEntryPoint()
    {
        if (LastDrivableVehicle is not { IsRunning: true } vehicle)
        {
            MovePlayerToVehicle = false;
            return;
        }
        var (hero, target) = (Player.Object, EntryPointOf(vehicle, forceEnter));
        hero.Position = Vector3.Blend(hero.Position, target.Position, MovePlayerToVehicleSpeed * Clock.Delta);
        hero.Rotation = Quaternion.Blend(hero.Rotation, target.Rotation, RotatePlayerToVehicleSpeed);
        if (Vector3.DistanceSquared(hero.Position, target.Position) >= SqrDistanceToSnap)
            return;
        hero.SetPose(target.Position, target.Rotation);
        MovePlayerToVehicle = Player.Agent.Enabled = false;
    }

    private void FindSkeletons(DrivableVehicle vehicle)
    {
        (SkeletonOfCharacter, CharacterHips) = (Player.GetMetarig(), Player.GetHips());
        SkeletonInVehicle = vehicle is DrivableBike bike
            ? bike.Metarig
            : vehicle.Controller?.VehicleSpecific?.PlayerSkeleton?.Find(RagdollPose.RigName);
        DriverHips = SkeletonInVehicle?.Find(RagdollPose.HipsName);
    }

    private void HideModel()
    {
        hiddenModel = Player.RootModel;
        hiddenModel?.SetActive(false);
    }

    /// <summary>Takes back whatever of the hero's body the vehicle holds or hides.</summary>
    private void ReclaimBody(DrivableVehicle vehicle)
    {
        MovePlayerToVehicle = false;
        StopTweakingSkeleton();
        ResetCharacterHipsPlace();
        hiddenModel.OrNull()?.SetActive(true);
        hiddenModel = null;
        if (vehicle is DrivableBike)
            SwitchSkeletons(false, true);
    }
}
