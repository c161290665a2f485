using Brightport.Content.Quests;
using Brightport.Content.Traffic;

namespace Brightport.Content;

/// <summary>The JSON files in this folder that code writes. <c>./dev bake</c> rewrites them.</summary>
public static class BakedDocuments
{
    /// <summary>Each path is the document's place in the library, and below this folder.</summary>
    public static IReadOnlyList<(string Path, Func<string> Write)> All { get; } =
    [(LaneMap.Document, LaneMap.Bake), (PavementMap.Document, PavementMap.Bake), (QuestTree.Document, QuestTree.Bake)];
}
