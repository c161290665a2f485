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
        Assert.Equal([null, .. story[..^1]], story.Select(quest => quest.ParentQwest));
        Assert.Equal(10, story.SelectMany(quest => quest.TasksList).Select(task => task.GetType()).Distinct().Count());

        var points = story.SelectMany(quest => quest.TasksList).OfType<PointTask>();
        Assert.Empty(District.All.Except(points.Select(task => District.At(task.PointPosition.OnPlan))));
    }

    [Fact]
    public void ALinkToAnotherQuestsTaskIsRefused()
    {
        var quest = SceneObject.Template("Quest").Add<QwestNode>();
        quest
            .Object.AddChild("Task")
            .Add(new ReachPointTaskNode { NextTask = SceneObject.Template("Foreign").Add<TaskNode>() });

        Assert.StartsWith(
            "TaskNode-Task corresponding failed Quest->Task",
            Assert.Throws<InvalidOperationException>(quest.ToPo).Message
        );
    }
}
