namespace Brightport.Game.World;

/// <summary>For building a scene: puts packs of traffic lights on the crossroads, or in place of marker objects.</summary>
public sealed class TrafficLightsGenerator : Component
{
    private const string ContainerName = "Traffic Lights";
    private const int FourWays = 4;
    private const int ThreeWays = 3;

    /// <summary>Holds the nodes of the road graph for cars.</summary>
    public SceneObject? VehicleNodesContainer;

    /// <summary>The packs for crossroads of four ways and more, and of three.</summary>
    public SceneObject? FourthTrafficLights;
    public SceneObject? TripleTrafficLights;

    /// <summary>The name of the markers, and of the child of the pack that comes to lie on each.</summary>
    public string WorkpieceName = "";

    public SceneObject ConfigurateWorkpiecePrefab = null!;

    private SceneObject? trafficLightsContainer;

    private IEnumerable<SceneObject> Everything => Object.Scene!.Roots.SelectMany(root => root.Tree());

    /// <exception cref="InvalidOperationException">No container of road nodes has been given.</exception>
    public void GenerateTrafficLightsPacks()
    {
        if (!VehicleNodesContainer.Exists())
            throw new InvalidOperationException("Vehicle nodes container not found!");
        InitTrafficLightsContainer();
    }

    /// <summary>The container, emptied or newly made.</summary>
    public SceneObject InitTrafficLightsContainer()
    {
        trafficLightsContainer =
            Everything.FirstOrDefault(found => found.Name == ContainerName) ?? Object.Scene!.Add(ContainerName);
        foreach (var pack in trafficLightsContainer.Children.ToArray())
            pack.DestroyNow();
        return trafficLightsContainer;
    }

    /// <summary>A pack on every crossroads of the road nodes, turned towards the first way out of it.</summary>
    public void SpawnTrafficLightsWorkpieces()
    {
        GenerateTrafficLightsPacks();
        var nodes = VehicleNodesContainer!.GetAllBelow<Node>();
        foreach (var node in nodes)
        {
            var ways = Neighbours(node, nodes);
            var template = ways.Count switch
            {
                >= FourWays => FourthTrafficLights,
                ThreeWays => TripleTrafficLights,
                _ => null,
            };
            if (template is null)
                continue;
            var pack = template.CopyAsTemplate();
            pack.SetPose(node.Object.Position, Quaternion.Look((ways[0].Object.Position - node.Object.Position).Flat));
            pack.SetParent(trafficLightsContainer!);
        }
    }

    /// <summary>Packs come with their lights ready; there is nothing more to spawn.</summary>
    public void SpawnTrafficLightsPacks() { }

    public void GenerateTrafficLightsOnWorkpiece()
    {
        var container = InitTrafficLightsContainer();
        foreach (var (index, marker) in Everything.Where(found => found.Name == WorkpieceName).ToList().Index())
        {
            var pack = ConfigurateWorkpiecePrefab.CopyAsTemplate();
            pack.GetBelow<TrafficLight>()!.RedFirst = index % 2 == 1;
            var anchor = pack.FindBelow(WorkpieceName)!;
            pack.Rotation = marker.Rotation * anchor.Rotation.Inverted * pack.Rotation;
            pack.Position += marker.Position - anchor.Position;
            pack.SetParent(container);
            marker.SetActive(false);
        }
    }

    public void ClearTrafficLightsLinks()
    {
        foreach (
            var phase in Everything
                .SelectMany(found => found.GetAll<TrafficLight>())
                .SelectMany(light => light.LightAndObjects)
        )
            phase.Objects.RemoveAll(lit => !lit.Exists());
    }

    /// <summary>The nodes linked with this one either way, since a link laid by hand goes one way until it is cured.</summary>
    private static List<Node> Neighbours(Node node, List<Node> nodes) =>
        [
            .. node.GetLinkedNodesList()
                .OfType<Node>()
                .Concat(nodes.Where(other => other.GetLinkedNodesList().Contains(node)))
                .Where(other => other != node)
                .Distinct(),
        ];
}
