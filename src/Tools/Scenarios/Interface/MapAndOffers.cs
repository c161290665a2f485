/*
 * Plays one game through in a fixed order, each step leaning on the state the last one left.
 * PanAndZoom opens the full map and leaves it open, and SetAWaypoint clicks on it and then closes
 * it, so neither works alone. The stamina and respawn offers come after that, with the map closed,
 * and are told apart from play by whether the game is on pause. Under ties the map steps together
 * by turning a pixel into the place it shows.
 */
using Brightport.Content.Quests;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>The full map and its waypoint, and what the stamina and respawn offers give and take.</summary>
internal sealed class MapAndOffers : GameScenario
{
    private const int Savings = 3000;

    public override string Name => "map-and-offers";

    protected override Action[] Runs => [Play];

    private static MiniMap Map => MiniMap.Instance;

    /// <summary>
    /// Drops the height, so distances measured from this point are distances over the ground.
    /// </summary>
    private static Vector3 Under(Vector2 pixel) => Map.MiniMapCamera.ScreenToWorld(pixel, 1).Flat;

    private void Play()
    {
        // His run would otherwise end in the first quest's dialog.
        QwestProfile.RecordDone(Campaign.LightsOut.Name);
        StartGame();
        PanAndZoom();
        SetAWaypoint();
        TakeASecondBreath();
        // Respawn compares the whole purse, so it is set to a known sum after the earlier steps.
        PlayerInfoManager.Money = Savings;
        // The free respawn needs a video, which the desktop has none of.
        Respawn(Savings - PlayerDieManager.Instance.HospitalRessurectCost, "Yes");
        // The purse is not refilled in between, so two fees are gone by now: at a fee of 500, the
        // first call expects 2500 and this one 2000.
        Respawn(Savings - 2 * PlayerDieManager.Instance.HospitalRessurectCost, "No");
    }

    private void PanAndZoom()
    {
        Tap(Key.M);
        Run(0.4f);
        Expect(GameplayUtils.OnPause && Map.IsFullScreen, "the full map");
        Shot("map");

        // On a screen of 1000 by 500 this drags from (600, 300) to (500, 250).
        var (from, to) = (Screen.Size * 0.6f, Screen.Size * 0.5f);
        // Must be read before the drag: the place grabbed here should afterwards lie under the
        // pixel where the drag ends.
        var grabbed = Under(from);
        DragBetween(from, to);
        ExpectBetween(
            Vector3.Distance(grabbed, Under(to)),
            0,
            2,
            "the metres by which the map slips under the pointer"
        );
        // A plain click does set a waypoint, so the press and release of a drag must not pass for
        // one.
        Expect(!Map.UserMark.IsActive, "a drag to set no waypoint");

        var size = Map.MiniMapCamera.OrthographicSize;
        TurnWheel(3);
        // A smaller orthographic size shows less of the city, so zooming in from 100 must end
        // below 80.
        Expect(Map.MiniMapCamera.OrthographicSize < 0.8f * size, "the wheel to zoom in");
        ZoomByKeys();
    }

    /// <summary>+ and − zoom for as long as they are held, and stop when they are let go.</summary>
    private void ZoomByKeys()
    {
        ExpectKeysShown(("ZoomIn", "+"), ("ZoomOut", "−"));
        float Size() => Map.MiniMapCamera.OrthographicSize;
        // The flag tells which way the size must go: minus makes it grow, equal makes it shrink.
        // Minus comes first, while the wheel has just left room to zoom out.
        foreach (var (key, grows) in new[] { (Key.Minus, true), (Key.Equal, false) })
        {
            var before = Size();
            HoldFor(0.3f, key);
            var held = Size();
            Expect(grows ? held > 1.1f * before : held < 0.9f * before, $"{key} held to zoom, from {before} to {held}");
            // Measured against the size after the first hold, so a zoom that answers only to the
            // press, or has already come to its limit, fails here.
            HoldFor(0.6f, key);
            Expect(grows ? Size() > held : Size() < held, $"{key} to go on zooming while held");
            var letGo = Size();
            Run(0.4f);
            // A ratio allows the same one percent of drift at any zoom.
            ExpectBetween(Size() / letGo, 0.99f, 1.01f, $"the zoom after {key} is let go");
        }
    }

    private void SetAWaypoint()
    {
        // Goes from the world to the screen, so the click meets the same place wherever panning
        // and zooming have left the camera.
        var downtown = Map.MiniMapCamera.WorldToScreen(new Vector3(210, -1, -20)).AsVector2();
        ClickAt(downtown);
        Expect(Map.UserMark.IsActive, "a waypoint");
        ExpectBetween(
            Vector3.Distance(Map.UserMark.Position.Flat, Under(downtown)),
            0,
            45,
            "its metres from the click"
        );
        ClickAt(downtown);
        Expect(!Map.UserMark.IsActive, "a second click to remove it");
        // Each click on the mark's place toggles it, so a third is needed to have a waypoint for
        // the arrow.
        ClickAt(downtown);
        Run(0.5f);
        Shot("waypoint");

        Tap(Key.M);
        Run(0.5f);
        var arrow = Map.UserMark.Require<MarkForMiniMap>().DrawedArrow;
        Expect(!GameplayUtils.OnPause && arrow is { IsVisible: true }, "an arrow on the minimap");
        // Both directions start at the hero, so a small angle between them means the arrow points
        // at the waypoint, and the arrow's length tells how far out it sits.
        var (toArrow, toMark) = (
            (arrow.Object.Position - HeroPosition).Flat,
            (Map.UserMark.Position - HeroPosition).Flat
        );
        Expect(
            Vector3.Angle(toArrow, toMark) < 2 && toArrow.Length() is > 95 and < 120,
            "it on the rim, towards the waypoint"
        );
        Shot("arrow");
    }

    private void TakeASecondBreath()
    {
        var stamina = Hero.Stats.Stamina;
        RunOutOfBreath();
        ExpectText("You drained your stamina");
        Run(0.4f);
        Shot("stamina");
        var before = stamina.Current;
        Tap(Key.Y);
        Tap(Key.Y);
        // A rise from 2 to 52 out of 100 gives 0.5, which passes.
        ExpectBetween((stamina.Current - before) / stamina.Max, 0.48f, 0.55f, "the share of stamina gained");

        RunOutOfBreath();
        Expect(!GameplayUtils.OnPause, "no second offer so soon");
    }

    private void RunOutOfBreath()
    {
        // Leaves so little that a short sprint drains it, whatever he had before.
        Hero.Stats.Stamina.Set(3);
        HoldFor(1.5f, Key.W, Key.Shift);
    }

    /// <summary>
    /// Kills the hero, gives the answers in turn and checks the total left, not the fee. At least
    /// one answer is needed, as the last one names the closing shot.
    /// </summary>
    private void Respawn(int moneyLeft, params string[] answers)
    {
        // Ten times his full health kills him however much he has.
        Hero.OnHit(DamageType.Instant, null, Hero.Health.Max * 10, HeroPosition, Vector3.Forward);
        ExpectText("Free respawn!", withinSeconds: 25);
        foreach (var answer in answers)
        {
            Hover(answer);
            Expect(GameplayUtils.OnPause, "the game to wait for the answer");
            Shot($"respawn-{answer}");
            Click(answer);
        }
        Run(0.5f);
        Shot($"respawned-{answers[^1]}");
        RunUntil(() => IsShown("Minimap"), 15, "the HUD to be back");
        Run(3);
        Expect(PlayerInfoManager.Money == moneyLeft, $"{moneyLeft} left, not {PlayerInfoManager.Money}");
    }
}
