/*
 * Builds the metro's station map and the panel of black bars for cutscenes. AddMap makes the map
 * page, adds the row of buttons under it and returns the MetroPanel, while the MetroManager passed
 * in holds the stations and the choice. The buttons work through that manager: Step sets the
 * terminus and TakeTheSubway starts the ride. AddCutscenePanel is independent of the map and
 * registers its own manager.
 */
using Brightport.Content.Quests;
using Brightport.Content.Scenes;
using Brightport.Content.Sounds;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Content.Screens;

/// <summary>The metro's map, and the black bars of its cutscenes.</summary>
internal static class MetroScreens
{
    private const float BarHeight = 110;

    /// <summary>
    /// Each read builds a new badge, so keep the result if it is needed repeatedly.
    /// </summary>
    public static Sprite StationBadge => MapMarks.Badge(Icons.Train, Palette.Red);

    public static MetroPanel AddMap(Scene scene, MetroManager metro)
    {
        var page = scene.Canvas().AddPage("MetroMap", ("Metro", "地铁"), dims: false);
        page.Panel.Modal().AddFullMap(scene);
        // Leaving goes through the manager and not straight to another panel, unlike the back
        // buttons of ordinary pages.
        page.AddBack().Does(metro.ExitMetro);
        page.Frame.AddText(
                "Hint",
                (
                    "Click a station to choose it, and again to ride; or ← and → to choose, and Enter to ride",
                    "点击车站进行选择，再次点击即可乘车；或用 ← → 选择，按 Enter 乘车"
                )
            )
            .Aligned(Anchor.Right)
            .Wide(1000)
            .At(Anchor.Right, -Theme.Margin);
        AddChoice(page.Body, metro);
        return page.Panel.Object.Add(
            new MetroPanel
            {
                MenuMapSprite = StationBadge,
                MetroMapSprite = TintableBadge(),
                MetroPaneleAnimator = page.Panel,
                MenuManager = scene.Switcher(),
            }
        );
    }

    /// <summary>Buttons under the map that choose the station before or after the chosen one, and ride to it.</summary>
    private static void AddChoice(Box body, MetroManager metro)
    {
        var row = body.AddRow("Choice", 30).Gathered(Anchor.Centre).High(Theme.ButtonHeight).Across(Anchor.Bottom);
        row.AddButton("StationBefore", ("Station before", "上一站"), icon: Icons.Left)
            .Wide(380)
            .OnKeyAtEnd(Key.Left)
            .Does(() => Step(metro, -1));
        var ride = row.AddButton("Ride", ("Ride", "乘车"), Tone.Good, Icons.Train)
            .Wide(300)
            .OnKeyAtEnd(Key.Enter)
            .Does(metro.TakeTheSubway);
        // Riding needs a destination, so the button's condition is that a terminus has been
        // chosen. It is given as a function because the choice changes while the map is open.
        ride.Object.Add(new UsableWhile { Control = ride, Condition = () => metro.TerminusMetro is not null });
        row.AddButton("StationAfter", ("Station after", "下一站"), icon: Icons.Right)
            .Wide(380)
            .OnKeyAtEnd(Key.Right)
            .Does(() => Step(metro, 1));
    }

    /// <summary>Chooses the station that many places from the chosen one, or from the one he is at, round the list.</summary>
    private static void Step(MetroManager metro, int by)
    {
        var stations = metro.Metros;
        // Nothing happens with no stations, or when there is neither a chosen station nor a
        // current one to count from. The first test also keeps the remainder below from dividing
        // by zero.
        if (stations.Count == 0 || (metro.TerminusMetro ?? metro.CurrentMetro) is not { } from)
            return;
        var at = stations.ToList().IndexOf(from);
        // A remainder in C# keeps the sign of its left side, so the count is added and the
        // remainder taken again. With 5 stations, one back from 0 gives -1, then 4, then 4; one on
        // from 4 gives 5, then 0, and finally 0.
        metro.SetTerminus(stations[((at + by) % stations.Count + stations.Count) % stations.Count]);
        // The map's marks are refreshed here because the choice came from a button and not from a
        // click on a station. Without a panel this step is passed over.
        metro.MetroPanel.OrNull()?.CheckSelected();
    }

    public static void AddCutscenePanel(Scene scene)
    {
        // The panel carries an image in a clear colour, so the scene stays visible between the
        // bars.
        var panel = scene.Canvas().AddPanel("Cutscene").With(new Image { Color = Color.Clear }).Hidden();
        panel.Seconds = 0;
        // One bar is stretched across the top and one across the bottom, both of the same height.
        foreach (var edge in (Vector2[])[Anchor.Top, Anchor.Bottom])
            panel.AddImage("Bar", null).Tinted(Color.Black).High(BarHeight).Across(edge);
        // The manager is given both the bars and the HUD's panel, so it has the two panels a
        // cutscene has to switch between.
        scene.AddManager(
            new CutscenePanel
            {
                CutsceneAnimator = panel,
                MainAnimator = scene.Hud(),
                MenuManager = scene.Switcher(),
            }
        );
    }

    /// <summary>White, so that it takes the colours of the present and the chosen station.</summary>
    private static Sprite TintableBadge() =>
        new IconSketch()
            .Fill(Outlines.Circle(24, 24, 23.5f), Theme.Deep)
            .Fill(Outlines.Circle(24, 24, 20.5f))
            .Line("M14 33V15L24 28L34 15V33", 5, Theme.Deep);
}
