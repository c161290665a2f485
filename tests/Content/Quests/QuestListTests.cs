/*
 * Checks the quests in two forms: the finished list that QuestTree bakes to JSON, and the scene
 * nodes from which QwestMaker and QwestNode make such quests. The baked list is read back through
 * the game's own serializer, so the tests see what survives it. The node tests build small trees
 * of objects by hand and compare the names, parents, tasks and poses that come out.
 */
using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Tests.Content.Quests;

public sealed class QuestListTests : EngineTest
{
    private readonly List<Qwest> quests = DorskSerializier.JSONDeserialize<List<Qwest>>(QuestTree.Bake())!;

    [Fact]
    public void NoFailureEndsAQuestAndNoJobEndsAtItsOwnStart()
    {
        // Tasks of these two kinds must have a PrevTask to fall back on.
        var fallible = quests
            .SelectMany(quest => quest.TasksList)
            .Where(task => task is VehiclePointTask or CollectItemsTask);
        Assert.All(fallible, task => Assert.NotNull(task.PrevTask));
        Assert.All(
            SideJobs.All,
            job => Assert.True(Vector3.Distance(job.Start, job.Steps.Last(step => step.LoopLength == 0).Position) > 30)
        );
    }

    [Fact]
    public void TheStoryIsOneChainThroughEveryDistrictAndEveryKindOfTask()
    {
        var story = quests.Where(quest => !quest.RepeatableQuest).ToList();
        // Each quest's parent must be the one before it in the list: for A, B, C the parents are
        // null, A, B.
        Assert.Equal([null, .. story[..^1]], story.Select(quest => quest.ParentQwest));
        Assert.Equal(10, story.SelectMany(quest => quest.TasksList).Select(task => task.GetType()).Distinct().Count());

        var points = story.SelectMany(quest => quest.TasksList).OfType<PointTask>();
        // Leaves the districts that no point of the story falls in. OfType takes in the kinds
        // derived from PointTask too.
        Assert.Empty(District.All.Except(points.Select(task => District.At(task.PointPosition.OnPlan))));
    }

    [Fact]
    public void ALinkToAnotherQuestsTaskIsRefused()
    {
        var quest = SceneObject.Template("Quest").Add<QwestNode>();
        // The task belongs to the quest, but its NextTask sits on a separate template, outside the
        // quest's own tree.
        quest
            .Object.AddChild("Task")
            .Add(new ReachPointTaskNode { NextTask = SceneObject.Template("Foreign").Add<TaskNode>() });

        Assert.StartsWith(
            "TaskNode-Task corresponding failed Quest->Task",
            Assert.Throws<InvalidOperationException>(quest.ToPo).Message
        );
    }

    /// <summary>A teleport told to take its pose from a point that is not set keeps the pose it has.</summary>
    [Fact]
    public void TheMakerListsActiveQuestsDepthFirstWithTheirPosesFromTheScene()
    {
        // The maker sits below the GameEventManager, which Rebuild needs to find; the last lines
        // of this test show what happens without one.
        var maker = SceneObject.Template("Hub").Add<GameEventManager>().Object.AddChild("Maker").Add<QwestMaker>();
        var container = maker.Object.AddChild("Quests");
        // Returns the new quest's object, so that calls can be nested to hang one quest below
        // another.
        static SceneObject Add(SceneObject parent, string name) => parent.AddChild(name).Add<QwestNode>().Object;
        var first = Add(container, "First");
        Add(Add(first, "FollowUp"), "Third");
        var second = Add(container, "Second");
        // Switched off, so it must be missing from the list.
        Add(container, "Hidden").SetActive(false);
        var point = first.AddChild("Point", new Vector3(3, 0, 4));
        var loaded = new TeleportPlayerToPositionTaskNode
        {
            m_LoadPositionFromTargetTransform = true,
            m_TargetPoint = point,
        };
        first.AddChild("Teleport").Add(loaded);
        first.AddChild("Wait").Add<TaskNode>();
        second
            .AddChild("Teleport")
            .Add(
                new TeleportPlayerToPositionTaskNode
                {
                    m_LoadPositionFromTargetTransform = true,
                    m_TargetPositon = Vector3.One,
                }
            );

        var list = maker.Rebuild();

        Assert.Equal(["First", "FollowUp", "Third", "Second"], list.Select(quest => quest.Name));
        Assert.Equal([null, list[0], list[1], null], list.Select(quest => quest.ParentQwest));
        // QwestTree holds direct children only: Third belongs to FollowUp and does not appear
        // under First.
        Assert.Equal([list[1]], list[0].QwestTree);
        Assert.Equal(Qwest.NoMark, list[0].MMMarkId);
        var tasks = list[0].TasksList;
        // The Point child has no task node and yields no task, and a plain TaskNode becomes a
        // BaseTask.
        Assert.Equal([typeof(TeleportPlayerToPositionTask), typeof(BaseTask)], tasks.Select(task => task.GetType()));
        // Standing next to each other in the scene does not link two tasks; NextTask stays null
        // unless it is set.
        Assert.Null(tasks[0].NextTask);
        Assert.Equal(point.Position, ((TeleportPlayerToPositionTask)tasks[0]).targetPosition);
        Assert.Equal(Vector3.One, ((TeleportPlayerToPositionTask)list[3].TasksList[0]).targetPosition);

        // With no manager above it, Rebuild logs an error and returns an empty list rather than
        // throwing.
        Assert.Empty(SceneObject.Template("Alone").Add<QwestMaker>().Rebuild());
        ExpectError("GameEventManager not found");
    }
}
