using Brightport.Content.Scenes;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>The icons that float over the quest's target and over what it has the hero look for.</summary>
public static class ScreenMarks
{
    public const string Kill = nameof(Kill);
    public const string Pickup = nameof(Pickup);
    public const string Vehicle = nameof(Vehicle);

    /// <summary>The pieces of the HUD, under "Game", that the marks step aside from.</summary>
    private static readonly string[] Covers =
    [
        "Status",
        "Tracker",
        "Countdown",
        "Purse",
        "OpenPause",
        "OpenMap",
        "OpenShop",
        "OpenQuests",
        "OpenUpgrades",
        "Wanted",
        "Radio",
        "Danger",
        "PowerUps",
        "Combo",
        "Minimap",
        "Gift/Card",
        "Training/Card",
    ];

    private static MarkListBase Kinds =>
        new()
        {
            m_Details =
            [
                // Just over the health bar that floats over someone who is hurt.
                Kind(Kill, Icons.Crosshair, Theme.Health, height: 2.2f, hideDistance: 2),
                Kind(Pickup, Icons.Star, Tone.Special.Edge.Lightened(0.3f), height: 0.5f, hideDistance: 2),
                // Over a vehicle's own top, clear of a sign or a light bar there; nearer than the hide distance the
                // get-in prompt stands for it.
                Kind(Vehicle, Icons.SteeringWheel, Theme.Surface.Lightened(0.2f), height: 0.25f, hideDistance: 3),
            ],
        };

    internal static void Add(Scene scene)
    {
        var layer = scene.Hud().AddGroup("Marks");
        var target = AddView(
                layer,
                "Target",
                new UIMarkView { m_ColorA = Color.White, m_ColorB = Theme.Highlight.Lightened(0.3f) },
                60
            )
            .Hidden();
        target.SetIconSprite(MapMarks.Badge(Icons.Flag, Palette.Green));
        target.m_DistanceLabel = target
            .AddText("Distance", "", Theme.NoteSize)
            .Outlined()
            .Wide(160)
            .At(Anchor.Bottom, 0, -38);
        scene.AddManager(
            new UIMarkManager
            {
                m_StaticMark = new()
                {
                    Mark = target,
                    Offset = Vector3.Up * 2.5f,
                    MinDistanceView = 4,
                },
                // Clear of the key prompts and of the wanted stars.
                m_RectView = new(0.06f, 0.19f, 0.88f, 0.62f),
                m_MarksData = Kinds,
                m_MarkParent = layer.Object,
                m_MarkTemplate = StandingOnItsPoint(
                    AddView(SceneObject.Template("Marks").Add<Box>(), "Mark", new UIMarkViewBase(), 46)
                ),
            }
        );
    }

    /// <summary>
    /// Once the HUD is whole. The marks and the quest arrow, which lies on the ground by the hero, keep off the
    /// on-screen controls too: every one that answers a key.
    /// </summary>
    internal static void KeepClearOfTheHud(Scene scene)
    {
        var hud = scene.Hud().Object;
        List<Box> pieces =
        [
            .. Covers.Select(path =>
                hud.Find(path)?.Require<Box>() ?? throw new InvalidOperationException($"The HUD has no {path}.")
            ),
        ];
        List<Box> buttons =
        [
            .. hud.Find("Controls")!.GetAllBelow<KeyBinding>(includeInactive: true).Select(key => key.Require<Box>()),
        ];
        // The quest's flag, at the bottom edge for a target just below the view, stands over the buttons there.
        scene.Require<UIMarkManager>().m_Covers = [.. pieces, .. buttons];
        if (scene.Require<GameEventManager>().Arrow is { } arrow)
            arrow.Covers = [.. pieces, .. buttons];
    }

    /// <summary>The icon's foot is on the point over its target, so that it sits on the thing at any distance.</summary>
    private static UIMarkViewBase StandingOnItsPoint(UIMarkViewBase view)
    {
        view.m_Rect.Pivot = new(0.5f, 0);
        return view;
    }

    private static MarkDetails Kind(string name, Sprite icon, Color color, float height, float hideDistance) =>
        new(name, MapMarks.Badge(icon, color), Color.White, Vector3.One, new(0, height), hideDistance);

    private static T AddView<T>(Box parent, string name, T view, float side)
        where T : UIMarkViewBase
    {
        view.m_Image = parent.AddIcon(null, side, name).With(view);
        (view.m_Rect, view.m_CanvasGroup) = (view.m_Image.Box, view.Object.Add(new Fader { Opacity = 0 }));
        return view;
    }
}
