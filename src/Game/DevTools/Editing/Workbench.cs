/*
 * Turns the traffic, light and prefab tools of an object into three overlay menus, and draws its
 * nodes as debug lines. `OnCreate` builds the menus once and `OnOverlay` draws them side by side.
 * A button either acts at once or, through `Place` and `Choose`, stores in `click` what a right
 * click on the ground will do. `OnFrame` moves the cursor, runs `click` and redraws the nodes.
 * `Place` and `Choose` share that one field, so the button pressed last decides.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;
using Brightport.Game.World;

namespace Brightport.Game.DevTools;

/// <summary>Offers the editing tools on its object as overlay menus. Right clicks on the ground work the chosen one.</summary>
public sealed class Workbench : Component
{
    private const float ButtonWidth = 150;
    /// <summary>
    /// Ten more than the button width, which leaves a gap: the menus start 0, 160 and 320 to the
    /// right of `GuiPos`.
    /// </summary>
    private const float MenuPitch = 160;
    private const float NodeRadius = 0.4f;

    /// <summary>Keeps the lines clear of the ground.</summary>
    private static readonly Vector3 Lift = Vector3.Up * NodeRadius;

    public Vector2 GuiPos;

    private OverlayMenu[] menus = [];
    /// <summary>
    /// Null until a placing or choosing button is pressed; until then a right click does nothing.
    /// </summary>
    private Action<Vector3>? click;

    protected override void OnCreate()
    {
        var (points, links, holders) = (
            Require<TrafficPointClick>(),
            Require<TrafficNodeClick>(),
            Require<PrefabsSetuper>()
        );
        // The captions made by `Caption` are worked out once here, so a text changed later on the
        // tool does not reach its button. "Show colliders" flips each gizmo by itself, so a mixed
        // set stays mixed.
        menus =
        [
            new(
                "Nodes",
                ButtonWidth,
                ("Place road nodes", () => Place(points, cars: true, pedestrians: false, net: false)),
                ("Place pavement nodes", () => Place(points, cars: false, pedestrians: true, net: false)),
                ("Place a pavement net", () => Place(points, cars: false, pedestrians: false, net: true)),
                (Caption(points.DeleteLastPoint, "Undo"), points.CtrlZ),
                (Caption(points.ClearLastPoint, "Clear last links"), points.ClearLastLinks),
                ("Choose source", () => Choose(links, point => links.SourceNode = Nearest(point))),
                ("Choose linked", () => Choose(links, point => links.LinkedNode = Nearest(point))),
                (links.linkNodes, links.CreateLink),
                (links.deleteLink, links.DeleteLink),
                (links.clearNodes, links.ClearSources)
            ),
            new(
                "Lights",
                ButtonWidth,
                ("Lights on crossroads", SpawnLights),
                ("Lights on markers", Require<TrafficLightsGenerator>().GenerateTrafficLightsOnWorkpiece),
                ("Clear light links", Require<TrafficLightsGenerator>().ClearTrafficLightsLinks)
            ),
            new(
                "Objects",
                ButtonWidth,
                ("Fill holders", holders.SetMeUp),
                ("Delete last filling", holders.DeleteLastCreated),
                ("Empty holders", holders.DeleteAllCreatedPrefabs),
                ("Switch holders", holders.ActivateHolder),
                ("Copy pose", Require<TransformTweaker>().Tweak),
                ("Show colliders", () => Stage.FindAll<DrawAllBoxColliders>().ForEach(gizmo => gizmo.m_Draw ^= true))
            ),
        ];
    }

    protected override void OnEnable() => DebugLines.AreShown = true;

    protected override void OnDisable() => DebugLines.AreShown = false;

    protected override void OnFrame()
    {
        var points = Require<TrafficPointClick>();
        var onGround = GameInput.FindWaypointPosition(Mouse.Position, out var point);
        // Called on a miss as well, with `onGround` telling the tool whether the point counts.
        points.MoveCursor(point, onGround);
        if (Keys.WentDown(Key.MouseRight) && onGround)
            click?.Invoke(point);
        if (TrafficPointClick.DrawCursor)
            DebugLines.Sphere(TrafficPointClick.CursorPosition + Lift, NodeRadius / 2, Color.Blue);
        // Searched afresh each frame, so nodes that were just placed or removed need no
        // registration.
        Object.GetAllBelow<Node>().ForEach(Draw);
    }

    protected override void OnOverlay()
    {
        for (var i = 0; i < menus.Length; i++)
            menus[i].Draw(GuiPos + new Vector2(i * MenuPitch, 0));
    }

    private void SpawnLights()
    {
        var lights = Require<TrafficLightsGenerator>();
        // A container that is already set is kept; the search by name runs only when there is
        // none.
        lights.VehicleNodesContainer ??= Object.Find(TrafficPointClick.VehicleNodes);
        lights.SpawnTrafficLightsWorkpieces();
    }

    private static string Caption(string set, string standard) => set.Length > 0 ? set : standard;

    private void Place(TrafficPointClick points, bool cars, bool pedestrians, bool net)
    {
        points.Select(cars, pedestrians, net);
        points.DrawCursorSelected = true;
        // Switches the linking tool off, as `Choose` does the reverse by deselecting the kinds of
        // point.
        Require<TrafficNodeClick>().isWork = false;
        click = points.Click;
    }

    private void Choose(TrafficNodeClick links, Action<Vector3> choice)
    {
        Require<TrafficPointClick>().Select(false, false, false);
        links.isWork = true;
        // `isWork` is read when the click comes, not when the button is pressed, so a choice is
        // ignored once the tool has been switched off.
        click = point =>
        {
            if (links.isWork)
                choice(point);
        };
    }

    /// <summary>
    /// Squared distances give the same order as true ones and spare the root. With no nodes below
    /// the object the result is null, which then replaces the earlier choice.
    /// </summary>
    private Node? Nearest(Vector3 point) =>
        Object.GetAllBelow<Node>().MinBy(node => Vector3.DistanceSquared(node.Object.Position, point));

    private void Draw(Node node)
    {
        var chosen = Require<TrafficNodeClick>();
        // A node that is both source and linked shows red, since the source is tested first.
        var color =
            node == chosen.SourceNode ? Color.Red
            : node == chosen.LinkedNode ? Color.Green
            : Color.Black;
        DebugLines.Sphere(node.Object.Position + Lift, NodeRadius, color);
        foreach (var link in node.NodeLinks)
        {
            // A link can outlast the node it leads to, and the position of that node is needed for
            // the line.
            if (link.Link.Exists())
                DebugLines.Draw(node.Object.Position + Lift, link.Link.Object.Position + Lift, Color.Black);
        }
    }
}
