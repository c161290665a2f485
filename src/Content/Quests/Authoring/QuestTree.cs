using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Content.Quests;

/// <summary>Sets the quest designs out as authoring nodes, from which the quest list is baked.</summary>
public static class QuestTree
{
    public const string Document = "Quests/QuestList";

    /// <summary>In the order of their marks on the map.</summary>
    public static IReadOnlyList<QuestDesign> Designs { get; } = [.. Campaign.Quests, .. SideJobs.All];

    /// <summary>What the tree under a stand-in hub rebuilds, as the hub reads it.</summary>
    public static string Bake()
    {
        var hub = SceneObject.Template("Hub").Add<GameEventManager>().Object;
        var marks = hub.AddChild("Marks");
        foreach (var design in Designs)
            marks.AddChild(design.Name).Add<MarkForMiniMap>();
        return DorskSerializier.JSONSerializeAs(AddTo(hub, marks).Rebuild());
    }

    /// <summary>Sets the tree out under the hub; the quests' start marks are the children of the marks' holder, in order.</summary>
    public static QwestMaker AddTo(SceneObject hub, SceneObject marks)
    {
        var maker = hub.AddChild("Authoring").Add<QwestMaker>();
        var container = maker.Object.AddChild("Quests");
        // Filled as the loop runs, so a side job must come later in Designs than the quest it
        // waits for, or the lookup throws.
        Dictionary<QuestDesign, SceneObject> nodes = [];
        foreach (var (index, design) in Designs.Index())
        {
            // Story quests form a chain: the one at index 2 hangs under index 1, and that under
            // index 0. The first finds nothing at -1 and goes straight into the container, as does
            // a side job without After.
            var before = design.IsSideJob ? design.After : Designs.ElementAtOrDefault(index - 1);
            var mark = marks.Children[index].Require<MarkForMiniMap>();
            nodes[design] = AddQuest(before is null ? container : nodes[before], design, mark);
        }
        return maker;
    }

    private static SceneObject AddQuest(SceneObject parent, QuestDesign design, MarkForMiniMap mark)
    {
        var quest = parent.AddChild(design.Name);
        quest.Add(
            new QwestNode
            {
                QwestTitle = Captions.Pack(design.Title),
                Rewards = design.Pay,
                ShowQwestCompletePanel = true,
                TimerValue = design.Seconds,
                RepeatableQuest = design.IsSideJob,
                MMMark = mark,
                StartPosition = quest.AddChild("Start", design.Start),
                StartDialog = DialogText($"{design.Name} opening", design.Opening),
                EndDialog = DialogText($"{design.Name} closing", design.Closing),
            }
        );
        // Runs once all tasks exist, because links point both forwards and back. Task names count
        // from 1.
        Link(
            [.. design.Steps.Select((step, index) => AddTask(quest, step, $"{design.Name} {index + 1}"))],
            design.Steps
        );
        return quest;
    }

    /// <summary>
    /// The name serves the node and its dialogue alike. Arrival lines are kept only for a step that
    /// leaves a car; on other steps they are ignored.
    /// </summary>
    private static TaskNode AddTask(SceneObject quest, Step step, string name)
    {
        var node = quest.AddChild(name, step.Position).Add(step.MakeNode());
        (node.TaskText, node.AdditionalTimer, node.DialogData) = (
            Captions.Pack(step.Text),
            step.ExtraSeconds,
            DialogText(name, step.Talk)
        );
        (node as LeaveACarAtPointTaskNode)?.AtPointDialog = DialogText($"{name} arrival", step.OnArrival);
        return node;
    }

    /// <summary>A drive falls back to taking its vehicle, and a collection to the approach before it.</summary>
    private static void Link(TaskNode[] nodes, Step[] steps)
    {
        foreach (var (index, node) in nodes.Index())
        {
            // The last task gets null, having nothing after it.
            node.NextTask = nodes.ElementAtOrDefault(index + 1);
            switch (node)
            {
                case DriveToPointTaskNode drive:
                    // Takes the nearest earlier theft and copies its vehicle name. A drive with no
                    // such step before it throws.
                    var taking = nodes[..index].OfType<StealAVehicleTaskNode>().Last();
                    (drive.PrevTask, drive.VehicleName) = (taking, taking.VehicleName);
                    break;
                case CollectItemTaskNode:
                    // A collection can't be the first step, since index -1 throws.
                    node.PrevTask = nodes[index - 1];
                    break;
                case CounterTaskNode counter:
                    // Counts back from the counter itself: Repeat(2, 3) at index 4 returns to
                    // index 2, so steps 2 and 3 are done again.
                    counter.ReturnTask = nodes[index - steps[index].LoopLength];
                    break;
            }
        }
    }

    /// <summary>
    /// No lines give null, not an empty dialogue.
    /// </summary>
    private static string? DialogText(string name, Line[] lines) =>
        lines is []
            ? null
            : DorskSerializier.JSONSerializeAs(
                new Dialog { DialogName = name, Replics = Array.ConvertAll(lines, Replica) }
            );

    private static Dialog.DialogReplica Replica(Line line) =>
        new() { Actor = Captions.Pack(line.Speaker.Name), Replica = Captions.Pack(line.Text) };
}
