using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Every mark on the full map is one that its legend names, in its colour, and the legend hides none of them: by the
/// gang at the docks, whose men stand ready to fight, by the guard on the parade ground, and downtown, where the map
/// opens with the west coast at its left edge.
/// </summary>
internal sealed class MapLegend : GameScenario
{
    /// <summary>Metres from the post: near enough for its people to come, beyond their sight.</summary>
    private const float Away = 45;

    public override string Name => "map-legend";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        foreach (var post in (ReadOnlySpan<string>)["Docks Gang", "Parade Ground", "Police Station"])
        {
            var place = CityPlan.Brightport[post];
            PlaceHero(CityPlan.Brightport.OnGround(place.Offset(0, -Away).OnPlan), place.Yaw);
            Run(3);
            Tap(Key.M);
            Run(0.5f);
            Expect(MiniMap.Instance.IsFullScreen, "the full map");
            Shot($"map-by-{post.ToLowerInvariant().Replace(' ', '-')}");
            var marks = DrawnMarks().Select(icon => (icon.Texture, icon.Color)).ToList();
            Tell($"{marks.Count} marks drawn, {marks.Count(mark => mark.Color != Color.White)} of them tinted");
            var unnamed = marks.Where(mark => !Legend().Contains(mark)).Select(Describe).Distinct().ToList();
            Expect(
                unnamed.Count == 0,
                $"each mark on the map named in the legend, but not {string.Join(", ", unnamed)}"
            );
            var hidden = DrawnMarks().Count(LegendCovers);
            Expect(hidden == 0, $"the legend to hide no mark, but it hides {hidden}");
            Tap(Key.M);
            Run(0.5f);
        }
    }

    private static SpriteView[] DrawnMarks() =>
        [
            .. Stage
                .Current.Roots.SelectMany(root => root.GetAllBelow<MarkForMiniMap>())
                .Select(mark => mark.DrawedIcon)
                .OfType<SpriteView>()
                .Where(icon => icon.IsRunning && icon.Color.A > 0),
        ];

    /// <summary>Whether the middle of a mark that the map shows lies under the legend.</summary>
    private static bool LegendCovers(SpriteView icon)
    {
        var camera = MiniMap.Instance.MiniMapCamera;
        var seen = camera.WorldToScreen(icon.Object.Position).AsVector2();
        var legend = Canvas.All.SelectMany(canvas => canvas.Object.GetAllBelow<MapLegendManager>()).Single();
        return camera.PixelRect.Contains(seen) && legend.Require<Box>().ScreenRect.Contains(seen);
    }

    private static HashSet<(Texture? Picture, Color Tint)> Legend() =>
        [
            .. Canvas
                .All.SelectMany(canvas => canvas.Object.GetAllBelow<MapLegendManager>())
                .SelectMany(legend => legend.Object.GetAllBelow<Image>())
                .Select(icon => (icon.Sprite?.Texture, icon.Color)),
        ];

    private static string Describe((Texture? Picture, Color Tint) mark) => $"a mark tinted {mark.Tint}";
}
