/*
 * Builds one camera rig for each scene and the views that look through it: a round minimap in the
 * HUD and a full map page with legend and zoom buttons. Add runs the whole sequence: the rig comes
 * first because both views take their camera from its MiniMap, and the page comes before the
 * legend rows because it creates the MapLegendManager that they are added to. AddMinimapOnly stops
 * after the rig and the minimap. Rigs share the city picture, which is painted once.
 */
using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;
using SkiaSharp;

namespace Brightport.Content.Screens;

/// <summary>The minimap in the HUD's corner, and the full map. Both are windows for one camera.</summary>
public static class MapScreens
{
    public const float MinimapSide = 300;

    private const float LegendWidth = 300;

    /// <summary>Under every road and under the sea bed.</summary>
    private const float MapDepth = -80;

    /// <summary>
    /// Painted at the first use of Value, by PaintPicture or else by AddRig, and then kept for
    /// later rigs. Without the early call, the first scene that builds a map waits for the
    /// painting.
    /// </summary>
    private static readonly Lazy<Texture> Picture = new(() => CityMap.Paint());

    /// <summary>Metres the hero's arrow stands over the map's other marks; the dots of those who fight stand higher.</summary>
    public const float HeroMarkHeight = 4;

    private static readonly Sprite HeroArrow = MapMarks.Arrow(Theme.Highlight);
    private static readonly Color WaypointColor = Color.Hex(0xA566EE);
    private static readonly Sprite ViewCone = new(100, 100, DrawViewCone);

    /// <summary>Landmarks that are always on the map, by the names of their places.</summary>
    private static readonly (string Place, Phrase Caption, Sprite Icon, Color Color)[] Landmarks =
    [
        ("Hospital", ("Hospital", "医院"), Icons.Plus, Theme.Health),
        ("Police Station", ("Police", "警察局"), Icons.Shield, Theme.Surface),
        ("Garage", ("Your garage", "你的车库"), Icons.Car, Palette.Yellow),
    ];

    /// <summary>Paints the city's picture, which takes a while, ahead of the first map.</summary>
    public static void PaintPicture() => _ = Picture.Value;

    /// <summary>
    /// Fills the panel, but for the margin, with the full map, to be dragged, zoomed and tapped. The map is drawn under
    /// all panels.
    /// </summary>
    public static Image AddFullMap(this Panel panel, Scene scene, Edges margin = default)
    {
        // The image is invisible but blocks the pointer, so drags and taps on the map land here.
        var area = panel.AddImage("MapArea", null).Tinted(Color.Clear).Blocking().Filling(margin);
        // The map goes to index 0, beneath its siblings, or to index 1 when the panel has a child
        // named Dimming, so that the dimming doesn't cover it.
        area.Object.SiblingIndex = panel.Object.Find("Dimming") is null ? 0 : 1;
        // The camera is that of the scene's MiniMap, so AddRig must have run for this scene
        // before.
        return area.With(new MapWindow { Camera = scene.Require<MiniMap>().MiniMapCamera, IsFullMap = true })
            .With(new TouchPadForUserMark { MainRect = area.Box })
            .With(new MapScrollPad())
            .With(new ZoomPinch());
    }

    /// <summary>Explains an icon, on the full map, in the colour that the marks give it.</summary>
    public static void AddToLegend(Scene scene, Sprite icon, Phrase caption, Color? tint = null)
    {
        // The row is named after the English caption whatever the language. With no tint the icon
        // is drawn in white tint, which keeps the colours of a finished badge; a plain icon needs
        // a tint to get any.
        var row = scene.Require<MapLegendManager>().AddRow(caption.English, spacing: 14).High(46);
        row.AddIcon(icon, 44).Tinted(tint ?? Color.White);
        row.AddText("Caption", caption, 28).Aligned(Anchor.Left).Growing();
    }

    /// <summary>The minimap alone, in its corner of the panel, as the HUD shows it; it follows what it is given.</summary>
    public static MiniMap AddMinimapOnly(Scene scene, Panel panel)
    {
        // This path makes no MapLegendManager, so calls to AddToLegend don't belong after it.
        var map = AddRig(scene);
        AddMinimap(panel, map);
        return map;
    }

    internal static void Add(Scene scene)
    {
        // The order matters: the minimap and the page need the rig's camera, and every AddToLegend
        // below needs the legend that AddMapPage makes.
        var map = AddRig(scene);
        AddMinimap(scene.Hud(), map);
        AddMapPage(scene);
        AddToLegend(scene, HeroArrow, ("You", "你的位置"));
        AddToLegend(scene, MapMarks.Badge(Icons.Pin, WaypointColor), ("Waypoint", "路标"));
        // Each place name must be one that the city plan knows, as it is the key for the position.
        // The mark is made inside the call and its own IconImage is passed on, so map and legend
        // show the same sprite.
        foreach (var (place, caption, icon, color) in Landmarks)
            AddToLegend(
                scene,
                scene.Add($"{place}Mark", CityPlan.Brightport[place].Position).AddMapMark(icon, color).IconImage,
                caption
            );
        MarkSlipways(scene);
    }

    /// <summary>Where a swimmer can climb out: over the foot of each ramp, by its lifebuoy.</summary>
    private static void MarkSlipways(Scene scene)
    {
        var marks = scene.Add("SlipwayMarks");
        // Index counts from zero, so the first object is named Slipway 1.
        foreach (var (i, slipway) in Coast.Slipways.Index())
            marks
                .AddChild($"Slipway {i + 1}", Waterfront.WayOut(slipway).At(Coast.SeaLevel))
                .AddMapMark(Icons.Lifebuoy, Palette.Teal);
        // One row stands for all the ramps. Badge caches by icon and colour, so this returns the
        // sprite that the marks already use; a change of icon or colour must be made in both
        // places.
        AddToLegend(scene, MapMarks.Badge(Icons.Lifebuoy, Palette.Teal), ("Slipway", "上岸坡道"));
    }

    private static MiniMap AddRig(Scene scene)
    {
        var rig = scene.Add("MiniMap");
        var eye = rig.AddChild("MiniMapCamera");
        eye.LocalRotation = WorldSpaceForMiniMap.Lying(0);

        // The only mark here with an arrow, so a waypoint outside the minimap still shows its
        // direction on the rim.
        var waypoint = scene.Add("UserMark").AddMapMark(Icons.Pin, WaypointColor, arrow: true);
        (waypoint.HighLight, waypoint.SortLayer) = (true, 3);
        // Inactive from the start, as no waypoint is set yet; the MiniMap below receives the
        // object as its UserMark.
        waypoint.Object.SetActive(false);

        // The map's plane lies at height -80 and the far clip is 2 * 80 = 160, so a camera looking
        // straight down reaches the plane from up to 80 above zero. Change MapDepth and both move
        // together.
        return rig.Add(
            new MiniMap
            {
                MiniMapCamera = eye.Add(
                    new Camera
                    {
                        IsOrthographic = true,
                        Depth = 1,
                        FarClip = 2 * -MapDepth,
                        Backdrop = Backdrop.Color,
                        BackdropColor = Palette.Sea,
                        Enabled = false,
                    }
                ),
                WorldSpace = scene
                    .Add("WorldSpace", Vector3.Up * MapDepth)
                    .Add(new WorldSpaceForMiniMap { Size = CityPlan.Extent.Size }),
                MapTexture = Picture.Value,
                MapTextureResolution = new(Picture.Value.Width, Picture.Value.Height),
                FullMapOrthographicSize = 430,
                TintColor = Color.White,
                UserMark = waypoint.Object,
                PlayerMark = scene
                    .Add("PlayerMark")
                    .Add(
                        new MarkForMiniMap
                        {
                            IconImage = HeroArrow,
                            MarkScale = MapMarks.Scale,
                            SortLayer = HeroMarkHeight,
                        }
                    ),
                m_HighLightPrefab = BuildHighlight(),
            }
        );
    }

    private static CircleHighlight BuildHighlight()
    {
        var ring = SceneObject.Template("Highlight");
        ring.Layer = Layers.MiniMap;
        return ring.Add(
            new CircleHighlight
            {
                m_Renderer = ring.Add(new SpriteView { Texture = Skins.Ring.Texture, SortingOrder = 1 }),
                m_Speed = 0.8f,
            }
        );
    }

    private static void AddMinimap(Panel hud, MiniMap map)
    {
        var window = hud.AddWidget("Minimap", new MapWindow { Camera = map.MiniMapCamera, Roundness = 1 })
            .Sized(MinimapSide)
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        // The cone is added before the rim and so lies under it. Inset by 30 on each side, it is
        // 240 across in the window of 300.
        map.VisibleAreaImage = window.AddImage("VisibleArea", ViewCone).Filling(30);
        // The negative inset lets the rim's picture reach 7 beyond the window, to 314 across. In a
        // sketch 48 wide, a radius of 23.2 then becomes about 152, just outside the window's own
        // 150, so the line covers the map's round edge.
        var rim = Outlines.Circle(24, 24, 23.2f);
        window.AddImage("Rim", new IconSketch().Line(rim, 1.5f, Theme.Deep).Line(rim, 0.7f)).Filling(-7);
        window
            .AddImage("North", Skins.Disc)
            .Tinted(Theme.Deep)
            .Sized(38)
            .At(Anchor.Top, 0, 18)
            .AddText("Letter", ("N", "北"), 22)
            .Bolded()
            .Filling();
    }

    private static void AddMapPage(Scene scene)
    {
        var page = scene.Canvas().AddPage("Map", ("Map", "地图"), dims: false);
        // The legend has a side of its own, beside the map rather than over it, so that it hides no mark.
        const float LegendSide = LegendWidth + 2 * Theme.Margin;
        var area = page.Panel.Modal().AddFullMap(scene, new(LegendSide, 0, 0, 0));
        // Anchored along the whole left edge, so its height follows the panel and only its width
        // is set, to the same LegendSide that the map leaves free.
        var side = page.Panel.AddImage("LegendSide", null).Tinted(Theme.Deep).Require<Box>();
        (side.AnchorMin, side.AnchorMax, side.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        (side.ExtraSize, side.Offset) = (new(LegendSide, 0), Vector2.Zero);
        // One step above the map, yet still below the siblings that come after it, such as the
        // page's controls.
        side.Object.SiblingIndex = area.Object.SiblingIndex + 1;
        var pinch = area.Require<ZoomPinch>();
        AddZoomButtons(page.Body, pinch);
        // M also opens this page through the shortcut below, so the one key toggles between map
        // and HUD.
        page.AddBack().With(new KeyBinding { Key = Key.M }).Opens(scene.Switcher(), scene.Hud());
        page.Frame.AddNote(
                "Hint",
                (
                    "Click to set a waypoint  ·  Drag to move  ·  Wheel, or hold + or −, to zoom",
                    "点击设置路标  ·  拖动平移  ·  滚轮或按住 + − 缩放"
                )
            )
            .Aligned(Anchor.Right)
            .Wide(1000)
            .At(Anchor.Right, -Theme.Margin);
        // The legend starts empty and Add fills it through AddToLegend.
        page.Body.AddColumn("Legend", spacing: 8)
            .Wide(LegendWidth)
            .At(Anchor.BottomLeft)
            .Padded(22)
            .Snug()
            .Backed(Skins.Glass)
            .With(new MapLegendManager());
        Hud.AddShortcut(scene, "OpenMap", Icons.Map, Key.M, order: 1).Opens(scene.Switcher(), page.Panel);
    }

    /// <summary>Each zooms for as long as it, or its key, is held.</summary>
    private static void AddZoomButtons(Box body, ZoomPinch pinch)
    {
        const float Side = 96;
        var column = body.AddColumn("Zoom", spacing: 40).Wide(Side).At(Anchor.BottomRight).Snug();
        foreach (
            var (name, icon, key, direction) in new[]
            {
                ("ZoomIn", Icons.Plus, Key.Equal, -1f),
                ("ZoomOut", Icons.Minus, Key.Minus, 1f),
            }
        )
        {
            var button = column
                .AddControl(
                    name,
                    new HoldButton { HoveredSprite = Tone.Plain.Hovered, PressedSprite = Tone.Plain.Pressed },
                    Tone.Plain.Face
                )
                .Sized(Side);
            button.Face!.AddIcon(icon, Side * 0.56f).At(Anchor.Centre, 0, Skins.LipHeight / 2);
            button.With(new KeyBinding { Key = key }).ShowingSmallKey(key);
            // The direction is -1 to zoom in and 1 to zoom out, and it stays in force until the
            // release sends 0. Each pass of the loop has its own direction, so the two handlers
            // don't share one.
            button.Object.Add<ButtonOnDown>().OnDownEvents += () => pinch.HoldZoom(direction);
            button.Object.Add<ButtonOnUp>().OnUpEvents += () => pinch.HoldZoom(0);
        }
    }

    private static void DrawViewCone(SKCanvas canvas)
    {
        // White at 75% opacity in the centre fades to nothing at radius 50, the edge of the
        // picture.
        using var fading = SKShader.CreateRadialGradient(
            new(50, 50),
            50,
            [Color.White with { A = 0.75f }, Color.White with { A = 0 }],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fading, IsAntialias = true };
        // Skia measures angles clockwise from the right, so a sweep of 80 degrees from -130 ends
        // at -50 and is centred on -90, straight up.
        canvas.DrawArc(SKRect.Create(100, 100), -130, 80, useCenter: true, paint);
    }
}
