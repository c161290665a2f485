using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The metro's map pans by the movement keys, each way as far as the islands go and no further out over the sea, and
/// the opposite key brings the town back at once. He runs down the stairs with W held, so W counts only once it is
/// pressed again.
/// </summary>
public sealed class MetroMapKeys : QuestScenario
{
    /// <summary>Metres that a quarter of a second's pan covers at the least.</summary>
    private const float BriefPan = 100;

    public override string Name => "metro-map-keys";

    protected override Action[] Runs => [PanOutAndBack];

    private static Vector3 MapCentre => MiniMap.Instance.Object.Position.Flat;

    private static Rect Islands => Coast.Land.Bounds;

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
        Shot("opened");

        foreach (
            var (away, home, way) in (ReadOnlySpan<(Key, Key, Vector3)>)
                [
                    (Key.W, Key.S, Vector3.Forward),
                    (Key.D, Key.A, Vector3.Right),
                    (Key.S, Key.W, Vector3.Back),
                    (Key.A, Key.D, Vector3.Left),
                ]
        )
        {
            var from = MapCentre;
            HoldFor(0.25f, away);
            var gone = Vector3.Dot(MapCentre - from, way);
            Expect(gone > BriefPan, $"{away} to pan the map {way}, but it went {gone} m");
            HoldFor(2, away);
            var edge = MapCentre;
            Expect(
                Islands.Grown(1).Contains(new(edge.X, edge.Z)),
                $"{away} held to stop over the islands {Islands}, not at {edge}"
            );
            Shot($"as-far-as-{away}");
            HoldFor(0.25f, home);
            var back = Vector3.Dot(edge - MapCentre, way);
            Expect(back > BriefPan, $"{home} to bring the map back at once, but it came {back} m");
        }
    }
}
