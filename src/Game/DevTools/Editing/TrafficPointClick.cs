using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Game.DevTools;

/// <summary>Lays out the nodes of the road and pavement graphs one by one, and takes them back.</summary>
public sealed class TrafficPointClick : Component
{
    public const string VehicleNodes = "VehicleNodes";
    private const string PedestrianNodes = "PedestrianNodes";

    /// <summary>A new node is linked from the last one of its kind.</summary>
    public bool ConnectNextNode = true;

    private readonly List<SceneObject> tmpArray = [];

    public static TrafficPointClick? Instance
    {
        get
        {
            var found = Sole<TrafficPointClick>.Found;
            if (found is null)
                Log.Error("TrafficManagerBCKP/TrafficPointClick отсутствует на сцене");
            return found;
        }
    }

    // The last placed node of each kind.
    public SceneObject? CarsNode { get; private set; }
    public SceneObject? PedestrainNode { get; private set; }

    public void Place(Vector3 position, bool forCars)
    {
        var group = forCars ? VehicleNodes : PedestrianNodes;
        var node = (Object.Find(group) ?? Object.AddChild(group)).AddChild($"Node {tmpArray.Count + 1}").Add<Node>();
        node.Object.Position = position;
        if (ConnectNextNode)
            (forCars ? CarsNode : PedestrainNode).OrNull()?.Require<Node>().NodeLinks.Add(new(node));
        tmpArray.Add(node.Object);
        NoteLast();
    }

    public void CtrlZ()
    {
        if (tmpArray is not [.., var last])
            return;
        last.DestroyNow();
        tmpArray.Remove(last);
        foreach (var left in tmpArray)
            left.Require<Node>().NodeLinks.RemoveAll(link => !link.Link.Exists());
        NoteLast();
    }

    public void ClearLastLinks() => tmpArray.LastOrDefault()?.Require<Node>().NodeLinks.Clear();

    private void NoteLast()
    {
        if (tmpArray is [.., { Parent.Name: VehicleNodes } road])
            CarsNode = road;
        else if (tmpArray is [.., { Parent.Name: PedestrianNodes } pavement])
            PedestrainNode = pavement;
    }
}
