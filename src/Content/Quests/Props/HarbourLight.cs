/*
 * Hangs two looks of the lamp at one spot, dark glass panes and a star that faces the camera, and
 * hands both to a QuestOutcome tied to the quest FirstLight.
 */
using Brightport.Content.City;
using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Content.Quests;

/// <summary>The lighthouse's lamp room: dark until the story's end, and ablaze after it.</summary>
internal static class HarbourLight
{
    private const float LampHeight = 30;

    public static void Add(Scene scene)
    {
        // The spot is derived from the breakwater's last point, so the lamp moves if that list's
        // end does.
        var lamp = scene.Add(nameof(HarbourLight), (Coast.Breakwater[^1] - new Vector2(3)).At(LampHeight));
        var panes = new MeshBuilder()
            .Paint(Palette.Charcoal.With(Finish.Glass))
            .Cylinder(Vector3.Down * 1.6f, Vector3.Up * 1.7f, 2.08f, sides: 16);
        var blaze = new SpriteView
        {
            Texture = Stamps.Star,
            Color = Palette.Lamplight,
            Size = new(34),
            Material = Material.Luminous,
            FacesCamera = true,
        };
        // Taking the name from the design keeps this link whole if the quest is renamed.
        lamp.Add(
            new QuestOutcome
            {
                QwestName = Campaign.FirstLight.Name,
                Before = lamp.AddChild("Dark")
                    .Add(new MeshView { Mesh = panes.Build("Panes"), IsSkyline = true })
                    .Object,
                After = lamp.AddChild("Blaze").Add(blaze).Object,
            }
        );
    }
}
