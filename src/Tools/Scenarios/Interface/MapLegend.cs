using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Every mark on the full map is one that its legend names, in its colour: by the gang at the docks, whose men stand
/// ready to fight, and by the guard on the parade ground.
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
        foreach (var post in (ReadOnlySpan<string>)["Docks Gang", "Parade Ground"])
        {
            var place = CityPlan.Brightport[post];
            PlaceHero(CityPlan.Brightport.OnGround(place.Offset(0, -Away).OnPlan), place.Yaw);
            Run(3);
            Tap(Key.M);
            Run(0.5f);
            Expect(MiniMap.Instance.IsFullScreen, "the full map");
            Shot($"map-by-{post.ToLowerInvariant().Replace(' ', '-')}");
            Tell(
                $"{DrawnMarks().Length} marks drawn, {DrawnMarks().Count(mark => mark.Tint != Color.White)} of them tinted"
            );
            var unnamed = DrawnMarks().Where(mark => !Legend().Contains(mark)).Select(Describe).Distinct().ToList();
            Expect(
                unnamed.Count == 0,
                $"each mark on the map named in the legend, but not {string.Join(", ", unnamed)}"
            );
            Tap(Key.M);
            Run(0.5f);
        }
    }

    private static (Texture? Picture, Color Tint)[] DrawnMarks() =>
        [
            .. Stage
                .Current.Roots.SelectMany(root => root.GetAllBelow<MarkForMiniMap>())
                .Select(mark => mark.DrawedIcon)
                .OfType<SpriteView>()
                .Where(icon => icon.IsRunning && icon.Color.A > 0)
                .Select(icon => (icon.Texture, icon.Color)),
        ];

    private static HashSet<(Texture? Picture, Color Tint)> Legend() =>
        [
            .. Canvas
                .All.SelectMany(canvas => canvas.Object.GetAllBelow<MapLegendManager>())
                .SelectMany(legend => legend.Object.GetAllBelow<Image>())
                .Select(icon => (icon.Sprite?.Texture, icon.Color)),
        ];

    private static string Describe((Texture? Picture, Color Tint) mark) => $"a mark tinted {mark.Tint}";
}
