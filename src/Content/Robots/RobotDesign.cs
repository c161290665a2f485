using Brightport.Content.Vehicles;
using Brightport.Engine.Graphics;
using Brightport.Game.Ui;

namespace Brightport.Content.Robots;

/// <summary>A robot that folds into a car: its paint, its height and the car it becomes.</summary>
public sealed record RobotDesign(string Name, Phrase Title, CarDesign Car)
{
    /// <summary>Of the standing robot, in metres.</summary>
    public float Height { get; init; } = 2.6f;
    public required Color Paint { get; init; }

    /// <summary>The joints, the belly and the hands.</summary>
    public Color Frame { get; init; } = Coats.Gloss(Palette.Charcoal);
    public Color Trim { get; init; } = Coats.Chrome;

    /// <summary>The eyes and the lights in the chest.</summary>
    public required Color Glow { get; init; }

    /// <summary>The robot's model is the skeleton's, scaled up to this.</summary>
    public float Scale => Height / People.Skeleton.Height;
}
