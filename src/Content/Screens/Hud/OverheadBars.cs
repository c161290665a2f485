using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The health bar that floats over someone who is hurt.</summary>
public static class OverheadBars
{
    private const float Rim = 0.02f;
    private const float SeenWithin = 45;

    private static readonly Vector2 Size = new(0.8f, 0.12f);

    public static WorldStatBar AddTo(SceneObject owner, float height)
    {
        var bar = owner.AddChild("Health Bar", Vector3.Up * height);
        AddStrip(bar, "Back", Size + new Vector2(2 * Rim), Theme.Deep, order: 1);
        var text = new TextView
        {
            Style = new TextStyle(0.11f, Bold: true),
            DrawDistance = SeenWithin / 3,
            SortingOrder = 3,
        };
        bar.AddChild("Reading").Add(text);
        return bar.Add(
            new WorldStatBar { SpriteFrontTrf = AddStrip(bar, "Front", Size, Theme.Health, order: 2), Text = text }
        );
    }

    /// <summary>Its object is at its left end, so that scaling shortens it from the right.</summary>
    private static SceneObject AddStrip(SceneObject bar, string name, Vector2 size, Color color, int order) =>
        bar.AddChild(name, Vector3.Left * size.X / 2)
            .Add(
                new SpriteView
                {
                    Texture = Texture.White,
                    Size = size,
                    Pivot = Anchor.Left,
                    Color = color,
                    SortingOrder = order,
                    DrawDistance = SeenWithin,
                }
            )
            .Object;
}
