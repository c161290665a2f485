/*
 * Edits the links of a chosen source node: CreateLink appends one that leads to LinkedNode, and
 * DeleteLink takes off the last. Neither does anything without a source that still exists.
 */
using Brightport.Game.World;

namespace Brightport.Game.DevTools;

/// <summary>Links one chosen node to another.</summary>
public sealed class TrafficNodeClick : Component
{
    /// <summary>Clicks on the ground choose nodes.</summary>
    public bool isWork;

    public Node? SourceNode;
    public Node? LinkedNode;

    /// <summary>The link that is being prepared.</summary>
    public NodeLink NewLink = new(null);

    // Captions of the overlay's buttons.
    public string linkNodes = "Create link";
    public string clearNodes = "Clear choice";
    public string deleteLink = "Delete link";

    public bool sourceNodeIsSet => SourceNode.Exists();
    public bool linkedNodeIsSet => LinkedNode.Exists();

    public void CreateLink()
    {
        if (!sourceNodeIsSet || !linkedNodeIsSet)
            return;
        // Takes over the settings prepared in NewLink and replaces only its target. The link is
        // added to the source alone; LinkedNode gets none back.
        SourceNode!.NodeLinks.Add(NewLink with { Link = LinkedNode });
        Log.Info($"New link added in: {SourceNode.Object.Name} to: {LinkedNode!.Object.Name}");
        // Comes after the log, which still needs both nodes. With the choice emptied, a repeated
        // call adds no duplicate.
        ClearSources();
    }

    public void ClearSources() => (SourceNode, LinkedNode, NewLink) = (null, null, new(null));

    public void DeleteLink()
    {
        if (!sourceNodeIsSet)
            return;
        var (name, links) = (SourceNode!.Object.Name, SourceNode.NodeLinks);
        if (links.Count == 0)
        {
            Log.Info($"{name} don't have links.");
            return;
        }
        // The choice stays, so repeated calls strip the links from last to first; the check above
        // keeps the index from becoming -1.
        links.RemoveAt(links.Count - 1);
        Log.Info($"Last link in: {name}was been deleted.");
    }
}
