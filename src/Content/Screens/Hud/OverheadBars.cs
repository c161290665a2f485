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

    /// <summary>
    /// All of a bar is of one sorting order, and its layers lie this far apart towards the camera, which it faces; so
    /// bars are drawn far to near each whole, and one in front of another covers it instead of mingling with it.
    /// </summary>
    private const float LayerGap = 0.01f;

    private const int Order = 1;

    public static WorldStatBar AddTo(SceneObject owner, float height)
    {
        var bar = owner.AddChild("Health Bar", Vector3.Up * height);
        AddStrip(bar, "Back", Size + new Vector2(2 * Rim), Theme.Deep, layer: 0);
        var text = new TextView
        {
            Style = new TextStyle(0.11f, Bold: true),
            DrawDistance = SeenWithin / 3,
            SortingOrder = Order,
        };
        bar.AddChild("Reading", Towards(layer: 2)).Add(text);
        return bar.Add(
            new WorldStatBar { SpriteFrontTrf = AddStrip(bar, "Front", Size, Theme.Health, layer: 1), Text = text }
        );
    }

    private static Vector3 Towards(int layer) => Vector3.Back * layer * LayerGap;

    /// <summary>Its object is at its left end, so that scaling shortens it from the right.</summary>
    private static SceneObject AddStrip(SceneObject bar, string name, Vector2 size, Color color, int layer) =>
        bar.AddChild(name, Vector3.Left * size.X / 2 + Towards(layer))
            .Add(
                new SpriteView
                {
                    Texture = Texture.White,
                    Size = size,
                    Pivot = Anchor.Left,
                    Color = color,
                    SortingOrder = Order,
                    DrawDistance = SeenWithin,
                }
            )
            .Object;
}
