namespace Brightport.Game.World;

/// <summary>For building a scene: replaces marker objects by packs of traffic lights.</summary>
public sealed class TrafficLightsGenerator(Scene scene)
{
    private const string ContainerName = "Traffic Lights";

    public SceneObject? VehicleNodesContainer;

    /// <summary>The name of the markers, and of the child of the pack that comes to lie on each.</summary>
    public string WorkpieceName = "";

    public SceneObject ConfigurateWorkpiecePrefab = null!;

    private IEnumerable<SceneObject> Everything => scene.Roots.SelectMany(root => root.Tree());

    public void GenerateTrafficLightsPacks()
    {
        if (!VehicleNodesContainer.Exists())
            throw new InvalidOperationException("Vehicle nodes container not found!");
        InitTrafficLightsContainer();
    }

    /// <summary>The container, emptied or newly made.</summary>
    public SceneObject InitTrafficLightsContainer()
    {
        var container = Everything.FirstOrDefault(found => found.Name == ContainerName) ?? scene.Add(ContainerName);
        foreach (var pack in container.Children.ToArray())
            pack.DestroyNow();
        return container;
    }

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
}
