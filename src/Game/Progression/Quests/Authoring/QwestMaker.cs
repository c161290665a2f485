namespace Brightport.Game.Progression;

/// <summary>Turns the tree of quest nodes under its first child into the quest list.</summary>
public sealed class QwestMaker : Component
{
    /// <summary>Adds the node's follow-up quests, and theirs, depth first.</summary>
    public static void QwestNodeBypass(List<Qwest> list, SceneObject node, Qwest? parent)
    {
        foreach (var child in node.Children)
        {
            if (!child.IsSwitchedOn || child.Get<QwestNode>() is not { } questNode)
                continue;
            var qwest = questNode.ToPo();
            (qwest.Name, qwest.ParentQwest) = (child.Name, parent);
            parent?.QwestTree.Add(qwest);
            list.Add(qwest);
            QwestNodeBypass(list, child, qwest);
        }
    }

    public List<Qwest> Rebuild()
    {
        List<Qwest> list = [];
        if (!Object.GetAbove<GameEventManager>().Exists())
            Log.Error("GameEventManager not found");
        else if (Object.Children is [var container, ..])
            QwestNodeBypass(list, container, null);
        else
            Log.Error("QwestContainer not found");
        return list;
    }
}
