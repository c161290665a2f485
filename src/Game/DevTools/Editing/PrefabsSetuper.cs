using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Game.DevTools;

/// <summary>Fills holder points with copies: of a holder's own respawned template, or else of a common one.</summary>
public sealed class PrefabsSetuper : Component
{
    public SceneObject? Prefab;
    public SceneObject[] Holders = [];

    // Designer's switches beside the buttons, which the game itself never reads.
    public bool SetUp;
    public bool Clear;
    public bool ClearAllCreated;
    public bool TogleEnableDisableHolders;

    private readonly List<SceneObject> lastCreated = [];
    private bool holdersEnabled = true;

    public void SetMeUp()
    {
        lastCreated.Clear();
        foreach (var holder in Holders)
        {
            if ((holder.Get<ObjectRespawner>() is { } respawner ? respawner.ObjectPrefab : Prefab) is not { } template)
                continue;
            var copy = template.Copy(holder.Position, holder.Rotation);
            copy.SetParent(holder);
            lastCreated.Add(copy);
        }
    }

    public void DeleteLastCreated()
    {
        lastCreated.ForEach(created => created.OrNull()?.DestroyNow());
        lastCreated.Clear();
    }

    public void DeleteAllCreatedPrefabs()
    {
        lastCreated.Clear();
        Array.ForEach(Holders, holder => holder.DestroyChildrens());
    }

    public void ActivateHolder()
    {
        holdersEnabled = !holdersEnabled;
        Array.ForEach(Holders, holder => holder.SetActive(holdersEnabled));
    }
}
