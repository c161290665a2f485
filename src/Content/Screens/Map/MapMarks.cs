using Brightport.Engine.Interface;
using Brightport.Game.Ui;
using SkiaSharp;

namespace Brightport.Content.Screens;

/// <summary>The look of things on the map: round badges, and arrows on the minimap's rim.</summary>
public static class MapMarks
{
    public static readonly MiniMapMarkScale Scale = new()
    {
        Arrow = 30,
        ScaleCounterReduction = 26,
        MarkVisibleOffset = 17,
    };

    /// <summary>
    /// A head on a short shaft, with no notch: turned far from upright, the two barbs a notched back leaves are
    /// taken for the point, and a plain triangle's corners look all alike once they are rounded.
    /// </summary>
    private const string Dart = "M24 4L40 25H30V43H18V25H8Z";

    private static readonly Dictionary<(Sprite, Color), Sprite> Badges = [];
    private static readonly Dictionary<Color, Sprite> Arrows = [];

    /// <summary>A plain dot, which the mark's own colour tints.</summary>
    public static Sprite Blip { get; } =
        new IconSketch().Fill(Outlines.Circle(24, 24, 12), Palette.Ink).Fill(Outlines.Circle(24, 24, 9));

    /// <param name="arrow">From afar, an arrow on the minimap's rim points to it.</param>
    public static MarkForMiniMap AddMapMark(this SceneObject owner, Sprite icon, Color color, bool arrow = false) =>
        owner.Add(
            new MarkForMiniMap
            {
                IconImage = Badge(icon, color),
                ArrowImage = arrow ? Arrow(color) : null,
                MarkScale = Scale,
            }
        );

    /// <summary>The icon on a coloured disc with a white rim.</summary>
    public static Sprite Badge(Sprite icon, Color color)
    {
        if (Badges.TryGetValue((icon, color), out var badge))
            return badge;
        Sprite disc = new IconSketch()
            .Fill(Outlines.Circle(24, 24, 23.5f), Theme.Deep)
            .Fill(Outlines.Circle(24, 24, 22), Color.White)
            .Fill(Outlines.Circle(24, 24, 19), color);
        return Badges[(icon, color)] = new Sprite(
            IconSketch.Side,
            IconSketch.Side,
            canvas =>
            {
                disc.DrawOn(canvas, SKRect.Create(IconSketch.Side, IconSketch.Side));
                icon.DrawOn(canvas, SKRect.Create(11, 11, 26, 26));
            }
        );
    }

    /// <summary>It points up.</summary>
    public static Sprite Arrow(Color color) =>
        Arrows.GetValueOrDefault(color)
        ?? (
            Arrows[color] = new IconSketch().Soft(Dart, Theme.Deep, 11).Soft(Dart, Color.White, 7).Soft(Dart, color, 1)
        );
}
