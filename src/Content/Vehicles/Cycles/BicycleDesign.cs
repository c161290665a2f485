/*
 * Builds the bicycle's scene object and the separate controller object that drives it. Build
 * assembles the visible bike first, then hangs a skeleton, a steering fork and cranks under one
 * child, so that a single animator can move them together. The steering limit, Lock, goes both to
 * that animator and to the controller, which keeps the drawn fork and the real steering in step.
 */
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

public sealed class BicycleDesign(VehicleList name, Phrase title) : CycleDesign(name, title)
{
    protected override SceneObject Build()
    {
        var bike = new DrivableBike();
        bike.BikeTrigger = Assemble(bike);
        bike.AddEntries(Rider.Hips, CycleClips.StandingPlace);
        bike.VehicleControllerPrefab = BuildController();
        bike.VehicleSpecificPrefab = VehicleParts.Rig(
            this,
            new CarSpecific
            {
                EngineSounds = [VehicleSounds.BicycleChain],
                PlayerDriverStatusPosition = Rider.Hips + Vector3.Up * 0.35f,
            },
            Size
        );

        // One animator moves the rider, the cranks and the fork, so that hands and feet stay on them.
        var saddle = bike.Object.AddChild("Rider");
        // The bones must exist before the next line looks up the hips among them.
        Skeleton.AddTo(saddle);
        bike.Metarig = Bone.Hips.In(saddle).Parent!;
        // Keeps the renderers already on the bike and adds the fork's.
        bike.Renderers = [.. bike.Renderers, AddSteeringFork(saddle, BicycleAnimator.Handlebar).View];
        saddle
            .AddChild(BicycleAnimator.Cranks, BicycleAnimator.CrankAxle)
            .Add(new MeshView { Mesh = CycleModels.Cranks() });
        // The animator starts switched off, so the bike is put into the first moment of the Beside
        // pose by hand.
        var animator = saddle.Add(new Animator { Controller = BicycleAnimator.Build(Rider, Lock), Enabled = false });
        PoseClip.Hold(CycleClips.Beside).Pose(animator.Object, 0);
        return bike.Object;
    }

    private SceneObject BuildController()
    {
        var controller = new BikeController
        {
            ConfigName = "Bike",
            EngineTorque = 750,
            SteerAngle = Lock,
            Brake = 1600,
        };
        var root = VehicleParts.Controller(this, controller).Object;
        // The wait before sitting comes from the same class as the clips, so a change of mounting
        // time reaches both.
        root.Add(new BikeAnimatorController { TimeToSit = CycleClips.MountSeconds });
        return root;
    }
}
