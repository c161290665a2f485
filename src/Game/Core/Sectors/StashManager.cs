/*
 * Groups the managed objects by sector in OnStart, then switches whole groups as SectorManager
 * reports sectors entering or leaving the active set. UpdateObjects fills ObjectsToManage and has
 * to run before OnStart, which turns that list into objectsMap and empties it. From then on only
 * the map counts, so an object that moves still follows its first sector.
 */
namespace Brightport.Game.Core;

/// <summary>Switches the city's fixed objects off and on with the sector that each stood in at the start.</summary>
public sealed class StashManager : Component
{
    public SceneObject RootCity = null!;
    public SceneObject[] ObjectsToManage = [];

    /// <summary>By sector, the objects that stood in it at the start, in their order.</summary>
    private Dictionary<int, SceneObject[]> objectsMap = [];

    public static StashManager? Instance => Sole<StashManager>.Found;

    /// <summary>Adds the scene's stashable objects to those managed, kind by kind. Content calls it once the city is built.</summary>
    public void UpdateObjects()
    {
        var pseudoDynamic = ObjectsWith<PseudoDynamicObject>(RootCity).ToList();
        // An object may turn up under several kinds; Except below returns distinct items, so it is
        // added once.
        var found = ObjectsWith<CityObject>(RootCity)
            .Concat(pseudoDynamic)
            .Concat(SceneObjectsWith<ObjectRespawner>())
            .Concat(SceneObjectsWith<TrafficLight>())
            .Concat(SceneObjectsWith<EffectArea>());
        // Destroyed entries go, and the survivors keep their place, so a repeated call adds only
        // what is new.
        var kept = ObjectsToManage.Where(managed => managed.Exists()).ToList();
        var added = found.Except(kept).ToList();

        ObjectsToManage = [.. kept, .. added];
        Log.Info(
            $"Added {added.Count}/{pseudoDynamic.Count} Managing objects found. \nManaging objects: {ObjectsToManage.Length}"
        );
    }

    public void SectorsToUnstash(int[] sectors) => ToggleSectorsObjects(sectors, true);

    public void SectorsToStash(int[] sectors) => ToggleSectorsObjects(sectors, false);

    public void ToggleSectorsObjects(int[] sectors, bool toggle)
    {
        foreach (var sector in sectors)
        {
            // Sectors where nothing stood have no entry in the map.
            if (!objectsMap.TryGetValue(sector, out var stood))
                continue;
            foreach (var managed in stood)
            {
                // Objects can be destroyed after the map was built, and it is never pruned.
                if (managed.Exists())
                    ObjectActivationManager.SetActive(managed, toggle);
            }
        }
    }

    protected override void OnCreate() => Sole<StashManager>.Claim(this);

    protected override void OnStart()
    {
        var sectors = SectorManager.Instance;
        var active = sectors.GetAllActiveSectors();
        objectsMap = ObjectsToManage
            .Where(managed => managed.Exists())
            .GroupBy(managed => sectors.GetSector(managed.Position))
            .ToDictionary(sector => sector.Key, sector => sector.ToArray());
        // Sets the starting state by hand, since the listeners added afterwards hear only of later
        // changes.
        foreach (var (sector, stood) in objectsMap)
        {
            foreach (var managed in stood)
                managed.SetActive(active.Contains(sector));
        }
        sectors.AddOnActivateListener(SectorsToUnstash);
        sectors.AddOnDeactivateListener(SectorsToStash);
        ObjectsToManage = [];
    }

    /// <summary>
    /// Roots that are switched off are passed over, with everything below them.
    /// </summary>
    private IEnumerable<SceneObject> SceneObjectsWith<T>()
        where T : Component => Object.Scene!.Roots.Where(root => root.IsSwitchedOn).SelectMany(ObjectsWith<T>);

    private static IEnumerable<SceneObject> ObjectsWith<T>(SceneObject root)
        where T : Component => root.GetAllBelow<T>().Select(component => component.Object);
}
