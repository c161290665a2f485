using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The metro's map pans by the movement keys as far as the edge of the town's map, and no further: the middle of the
/// view never goes out over the open sea beyond it. The opposite key brings the town back. He runs down the stairs with
/// W held, so W counts only once it is pressed again.
/// </summary>
public sealed class MetroMapKeys : QuestScenario
{
    /// <summary>Metres short of the way out that the way back may fall.</summary>
    private const float Slack = 5;

    public override string Name => "metro-map-keys";

    protected override Action[] Runs => [PanOutAndBack];

    private static Vector3 MapCentre => MiniMap.Instance.Object.Position.Flat;

    private void PanOutAndBack()
    {
        StartGame();
        PlaceHero(CityPlan.Brightport["Central Metro"].Position);
        var stairs = MetroManager.Instance.Metros.Single(metro =>
            metro.Object.Name.StartsWith("Central", StringComparison.Ordinal)
        );
        LookAlong((stairs.Object.Position - HeroPosition).Yaw);
        Hold(Key.Shift, Key.W);
        RunUntil(() => MetroManager.Instance.InMetro, 8, "the stairs to lead into the metro");
        ExpectText("Click a station", withinSeconds: 6);
        Run(1);
        Release(Key.Shift, Key.W);
        RunFrames();
        var start = MapCentre;
        Shot("opened");

        HoldFor(2, Key.W);
        var out1 = MapCentre;
        Expect(
            Vector3.Distance(out1, start) > 100,
            $"W to pan the map, but it moved {Vector3.Distance(out1, start)} m"
        );
        ExpectOverTheMap("W");
        Shot("out-to-the-edge");

        HoldFor(2, Key.S);
        Shot("back");
        ExpectBack(start, out1, "S");

        foreach (var (away, home) in (ReadOnlySpan<(Key, Key)>)[(Key.D, Key.A), (Key.A, Key.D), (Key.S, Key.W)])
        {
            var from = MapCentre;
            HoldFor(2, away);
            var outThere = MapCentre;
            Tell($"{away} took the map from {from} to {outThere}");
            ExpectOverTheMap(away.ToString());
            HoldFor(2, home);
            ExpectBack(from, outThere, home.ToString());
        }
    }

    /// <summary>The middle of the view is over the map's picture of the town and the water around it.</summary>
    private void ExpectOverTheMap(string key)
    {
        var world = MiniMap.Instance.WorldSpace;
        var off = Vector2.Abs(
            new Vector2(MapCentre.X, MapCentre.Z) - new Vector2(world.Object.Position.X, world.Object.Position.Z)
        );
        Expect(
            off.X <= world.Size.X / 2 + 1 && off.Y <= world.Size.Y / 2 + 1,
            $"{key} to stop at the map's edge, not to take its middle out to {MapCentre}"
        );
    }

    /// <summary>
    /// Held as long as the key that took it out, the opposite key brings it at least as far back: the way out may have
    /// stopped short at the map's edge, or not begun where the view already stood there.
    /// </summary>
    private void ExpectBack(Vector3 from, Vector3 outThere, string key)
    {
        var way = from - outThere;
        if (way.Length() < 1)
            return;
        var back = Vector3.Dot(MapCentre - outThere, way.Normalized);
        Expect(
            back > way.Length() - Slack,
            $"{key} to bring the map back the {way.Length()} m it went, but it came {back} m"
        );
    }
}
