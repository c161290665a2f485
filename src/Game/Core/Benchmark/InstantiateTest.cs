/*
 * Loads the machine by copying random templates to random points in physics steps, until the
 * number of attempts reaches InstantiateObjectsCount. The copies wait in a queue, so the oldest is
 * destroyed first when there are too many. Init must run before the steps do anything.
 */
namespace Brightport.Game.Core;

/// <summary>Creates objects step after step. It starts from the score it is given, and loses some for each failure.</summary>
public sealed class InstantiateTest : PerformanceTest
{
    private const float FailurePenalty = 10;

    public SceneObject[] InstantiateObjects = [];
    public SceneObject[] InstantiatePoints = [];
    public float MaxObjectOnScene;
    public float InstantiateObjectsCount;

    private readonly Queue<SceneObject> objectsInScene = [];
    private float timer;
    private int copiesPerStep;
    private int count;
    private bool isInit;

    public override void Init()
    {
        var interval = DetectingTime / InstantiateObjectsCount;
        // When attempts are due more often than steps come, each step makes several. For 1000
        // objects in 10 seconds the interval is 0.01, so a step of 0.025 would make 2. An interval
        // of zero falls back to 1.
        copiesPerStep = interval is > 0 and < Clock.StepLength ? (int)(Clock.StepLength / interval) : 1;
        (timer, count, IsEnd, isInit) = (interval, 0, false, true);
    }

    public override void EndTesting()
    {
        CallEndTestingEvent(Result, this);
        Log.Info($"{Object.Name} {Result}");
    }

    public void TryInstantiate()
    {
        var point = Dice.Pick(InstantiatePoints);
        var copy = Dice.Pick(InstantiateObjects).Copy(point.Position, point.Rotation);
        copy.Name = count.ToString();
        objectsInScene.Enqueue(copy);
        // With a limit of 3, the fourth copy removes the first.
        if (objectsInScene.Count > MaxObjectOnScene)
            objectsInScene.Dequeue().Destroy();
    }

    public void CatchInstantiate() => Result -= FailurePenalty;

    protected override void OnStep()
    {
        if (!isInit || IsEnd)
            return;
        for (var i = 0; i < copiesPerStep && timer <= 0; i++)
            Attempt();
        timer -= Clock.Delta;
        if (count >= InstantiateObjectsCount)
            EndTesting();
    }

    private void Attempt()
    {
        // A failure costs points but must not end the step, so the remaining attempts still run.
        try
        {
            TryInstantiate();
        }
        catch (Exception failure)
        {
            Log.Warning($"{this}: {failure.Message}");
            CatchInstantiate();
        }
        // A failed attempt counts too, or a template that always fails would keep the test going for ever.
        count++;
    }
}
