using Brightport.Content.People;
using Brightport.Content.Vehicles;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.Robots;

/// <summary>The two models of a robot: the one that walks and fights, and the one that plays his change of form.</summary>
internal static class RobotModels
{
    private static readonly Vector2 BlobShadow = new(0.55f);

    /// <summary>Of the human skeleton, so that every clip of a person plays on it. Each piece rides one bone.</summary>
    public static SceneObject Standing(RobotDesign design)
    {
        var model = SceneObject.Template(design.Name);
        model.LocalScale = new Vector3(design.Scale);
        var bones = Skeleton.AddTo(model);
        foreach (var socket in Socket.All)
            bones[(int)socket.Bone].AddChild(socket.Name, socket.Rest - socket.Bone.Rest);

        var mesh = new MeshBuilder();
        foreach (var part in RobotBody.Parts)
        {
            mesh.Skinning = _ => new SkinWeight((byte)part.Bone, 0, 0);
            part.Draw(mesh, design);
        }
        model
            .AddChild(nameof(SkinSlot.Body))
            .Add(
                new SkinnedMeshView
                {
                    Mesh = mesh.Build(design.Name, Skeleton.BindPoses),
                    Bones = bones,
                    BlobShadow = BlobShadow,
                }
            );
        return model;
    }

    /// <summary>
    /// The pieces of the robot and the car's shell, each an object of its own, with the clip that takes them from
    /// the car at <paramref name="carOffset"/> to the standing robot.
    /// </summary>
    public static SceneObject Transforming(RobotDesign design, Vector3 carOffset, float seconds)
    {
        var model = SceneObject.Template($"{design.Name} Transformation");
        var shell = model.AddChild(TransformationClip.ShellName, carOffset);
        CarBuilder.AddBody(shell, design.Car, design.Car.Model.Shut, design.Car.Model.ShutPanes).BlobShadow = default;
        foreach (var part in RobotBody.Parts)
            model.AddChild(part.Name, part.Pivot * design.Scale).Add(new MeshView { Mesh = part.Alone(design) });

        var clip = new TransformationClip(design, carOffset).Bake(seconds);
        clip.Pose(model, seconds);
        model.Add(new Animator { Controller = TransformationClip.Machine(clip) });
        return model;
    }
}
