using Brightport.Content.People;
using Brightport.Engine.Graphics;

namespace Brightport.Content.Robots;

/// <summary>
/// One rigid piece of a robot, drawn round the resting skeleton. On the standing robot it rides its bone; during a
/// change it moves on its own, about its pivot.
/// </summary>
/// <param name="Pivot">Where it turns, in the skeleton's resting space.</param>
/// <param name="Draw">Draws it in the skeleton's resting space.</param>
internal sealed record RobotPart(string Name, Bone Bone, Vector3 Pivot, Action<MeshBuilder, RobotDesign> Draw)
{
    /// <summary>For a wheel, the car's hub that it turns on: front left, front right, rear left, rear right.</summary>
    public int? Hub { get; init; }

    /// <summary>The piece alone, with its pivot at the origin, at the robot's size.</summary>
    public Mesh Alone(RobotDesign design)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Matrix4x4.CreateTranslation(-Pivot) * Matrix4x4.CreateScale(design.Scale)))
            Draw(mesh, design);
        return mesh.Build(Name);
    }
}
