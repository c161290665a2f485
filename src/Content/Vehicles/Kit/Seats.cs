using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Engine.Animation;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>Gives a rig the skeletons that its drivers are bent on to.</summary>
public static class Seats
{
    /// <summary>From the hips to the middle of a driver's hit box.</summary>
    private static readonly Vector3 ToChest = new(0, 0.4f, 0);

    /// <param name="origin">Where the poses' own origin lies in the vehicle.</param>
    public static void AddSeat(this VehicleSpecific rig, Vector3 origin, Pose alive, Pose dead)
    {
        // Only the hero's bones are hung into the rig itself. The other poses are just read, so copies share them.
        rig.PlayerOnlySkeleton = Posed("Driver", origin, alive);
        rig.Object.AddChild(rig.PlayerOnlySkeleton);
        rig.PlayerOnlyDeadSkeleton = Posed("DeadDriver", origin, dead);
        rig.DummyDriverSkeleton =
        [
            new() { SkeletonTransform = rig.PlayerOnlySkeleton, SkeletonDeadTransform = rig.PlayerOnlyDeadSkeleton },
        ];
        rig.DriverStatusPosition = ToChest;
        rig.PlayerDriverStatusPosition = Bone.Hips.In(rig.PlayerOnlySkeleton).Position + ToChest;
    }

    private static SceneObject Posed(string name, Vector3 origin, Pose pose)
    {
        var figure = SceneObject.Template(name);
        figure.Position = origin;
        Skeleton.AddTo(figure);
        PoseClip.Bake(1f / ClipBuilder.SamplesPerSecond, false, _ => pose).Pose(figure, 0);
        return figure;
    }
}
