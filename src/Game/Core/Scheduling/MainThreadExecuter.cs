namespace Brightport.Game.Core;

public delegate void Runnable();

/// <summary>Runs queued actions a few to a frame, oldest first. The queue is not locked.</summary>
public sealed class MainThreadExecuter : Component
{
    public int RunsPerFrame = 5;

    private readonly Queue<Runnable> runnables = [];

    public static MainThreadExecuter? Instance => Sole<MainThreadExecuter>.Current;

    public void Run(Runnable runnable) => runnables.Enqueue(runnable);

    protected override void OnCreate() => Sole<MainThreadExecuter>.ClaimForTheRun(this);

    protected override void OnFrame()
    {
        for (var i = 0; i < RunsPerFrame && runnables.TryDequeue(out var next); i++)
            next();
    }
}
