namespace Brightport.Game.Progression;

/// <summary>A task that puts screen marks on the nearest things it is after.</summary>
public abstract class SearchingTask : BaseTask
{
    private SceneObject? searchGo;

    public override void Finished()
    {
        searchGo?.Destroy();
        searchGo = null;
        base.Finished();
    }

    private protected void Search<T>(int marks, string markType, Predicate<T>? condition = null)
        where T : Component
    {
        searchGo ??= SceneObject.Create($"SearchProcessing_{GetType().Name}");
        searchGo
            .Add<SearchProcessing>()
            .Init(new SearchProcess<T>(condition) { CountMarks = marks, MarkType = markType });
    }
}
