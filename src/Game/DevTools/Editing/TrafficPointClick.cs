using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Game.DevTools;

/// <summary>Lays out the nodes of the road and pavement graphs one by one, and takes them back.</summary>
public sealed class TrafficPointClick : Component
{
    public const string VehicleNodes = "VehicleNodes";
    private const string PedestrianNodes = "PedestrianNodes";

    // What the editing overlay shows and works on, the same for every tool in the scene.
    public static bool SelectCarTraffic;
    public static bool SelectPedestrianTraffic;
    public static bool SelectPedestrianNodeNet;
    public static int netLenth = 5;
    public static float distanceBetweenNodes = 10;
    public static bool connectNextNode = true;
    public static bool DrawCursor;
    public static Vector3 CursorPosition;

    public bool CarTrafficSelected;
    public bool PedestrianTrafficSelected;
    public bool PedestrianNodeNetSelected;
    public bool DrawCursorSelected;

    /// <summary>The nodes in a row that one click on the ground lays as a pavement net.</summary>
    public int NodeNetLenth = 5;

    /// <summary>Metres between the nodes of a net.</summary>
    public float DistanceBetweenNodes = 5;

    /// <summary>A new node is linked from the last one of its kind.</summary>
    public bool ConnectNextNode = true;

    // Captions of the overlay's buttons; empty for the standard ones.
    public string DeleteLastPoint = "";
    public string ClearLastPoint = "";

    private readonly List<SceneObject> tmpArray = [];
    private readonly List<SceneObject> pedestrianList = [];

    private bool selectCarTrafficCurrState;
    private bool selectPedestrainTrafficCurrState;
    private bool selectPedestrianNodeNetCurrState;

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

    /// <summary>The pavement nodes laid as nets, oldest first.</summary>
    public IReadOnlyList<SceneObject> PedestrianNets => pedestrianList;

    /// <summary>Chooses one way of placing at most, as the overlay's switches do: the last one switched on wins.</summary>
    public void Select(bool cars, bool pedestrians, bool net)
    {
        (CarTrafficSelected, PedestrianTrafficSelected, PedestrianNodeNetSelected) = (cars, pedestrians, net);
        KeepOneSelected();
        ShareState();
    }

    /// <summary>Works the chosen way of placing at a point on the ground; without one, nothing.</summary>
    public void Click(Vector3 position)
    {
        if (CarTrafficSelected)
            Place(position, forCars: true);
        else if (PedestrianTrafficSelected)
            Place(position, forCars: false);
        else if (PedestrianNodeNetSelected)
            PlaceNet(position);
    }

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

    /// <summary>A row of linked pavement nodes along X from the point, started afresh from the last node.</summary>
    public void PlaceNet(Vector3 position)
    {
        PedestrainNode = null;
        for (var i = 0; i < NodeNetLenth; i++)
        {
            Place(position + Vector3.Right * (i * DistanceBetweenNodes), forCars: false);
            pedestrianList.Add(tmpArray[^1]);
        }
    }

    /// <summary>Where the cursor of the placing tools stands on the ground, drawn only while it is switched on.</summary>
    public void MoveCursor(Vector3 position, bool onGround)
    {
        CursorPosition = position;
        DrawCursor = DrawCursorSelected && onGround;
    }

    public void CtrlZ()
    {
        if (tmpArray is not [.., var last])
            return;
        last.DestroyNow();
        tmpArray.Remove(last);
        pedestrianList.Remove(last);
        foreach (var left in tmpArray)
            left.Require<Node>().NodeLinks.RemoveAll(link => !link.Link.Exists());
        NoteLast();
    }

    public void ClearLastLinks() => tmpArray.LastOrDefault()?.Require<Node>().NodeLinks.Clear();

    private void KeepOneSelected()
    {
        if (CarTrafficSelected && !selectCarTrafficCurrState)
            (PedestrianTrafficSelected, PedestrianNodeNetSelected) = (false, false);
        else if (PedestrianTrafficSelected && !selectPedestrainTrafficCurrState)
            (CarTrafficSelected, PedestrianNodeNetSelected) = (false, false);
        else if (PedestrianNodeNetSelected && !selectPedestrianNodeNetCurrState)
            (CarTrafficSelected, PedestrianTrafficSelected) = (false, false);
        (selectCarTrafficCurrState, selectPedestrainTrafficCurrState, selectPedestrianNodeNetCurrState) = (
            CarTrafficSelected,
            PedestrianTrafficSelected,
            PedestrianNodeNetSelected
        );
    }

    private void ShareState()
    {
        (SelectCarTraffic, SelectPedestrianTraffic, SelectPedestrianNodeNet) = (
            CarTrafficSelected,
            PedestrianTrafficSelected,
            PedestrianNodeNetSelected
        );
        (netLenth, distanceBetweenNodes, connectNextNode) = (NodeNetLenth, DistanceBetweenNodes, ConnectNextNode);
    }

    private void NoteLast()
    {
        if (tmpArray is [.., { Parent.Name: VehicleNodes } road])
            CarsNode = road;
        else if (tmpArray is [.., { Parent.Name: PedestrianNodes } pavement])
            PedestrainNode = pavement;
    }
}
