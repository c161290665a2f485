namespace Brightport.Game.Progression;

/// <summary>Plays frames of steps in order. It is cut short by the hero's death, or by a frame that runs out of time.</summary>
public sealed class CutsceneManager : Component
{
    public Frame[] Scenes = [];

    /// <summary>Designer marks that no step reads: a frame is cut short by its own time, and the panel is the cutscene's own.</summary>
    public bool ForcedStop;

    public Panel? prevPanel;

    private Action? callback;
    private Action? fCallback;
    private int sceneIndex;
    private float timer;

    public bool Inited { get; private set; }

    public int CurrentIndex() => sceneIndex;

    public void Init(Action? cb, Action? forcedCallback)
    {
        CutscenePanel.Instance.Open();
        (callback, fCallback, sceneIndex, Inited) = (cb, forcedCallback, 0, true);
        PlayerDieManager.Instance.PlayerDiedEvent += AbortOnDeath;
        StartMove();
    }

    public void CheckFrame(Cutscene scene)
    {
        var frame = Scenes[sceneIndex];
        if (
            Inited
            && ((scene.IsMainAction && frame.EndMainAction) || !Array.Exists(frame.Scenes, step => step.IsPlaying))
        )
            StopFrame();
    }

    public void StopFrame()
    {
        EndSteps(Scenes[sceneIndex]);
        if (sceneIndex + 1 == Scenes.Length)
        {
            StopScene();
            return;
        }
        sceneIndex++;
        StartMove();
    }

    public void StopScene() => Finish(callback);

    public void StopAllFrame()
    {
        Finish(fCallback);
        foreach (var frame in Scenes)
            EndSteps(frame);
    }

    protected override void OnFrame()
    {
        if (Inited && (timer -= Clock.Delta) <= 0)
            StopAllFrame();
    }

    private static void EndSteps(Frame frame)
    {
        foreach (var step in frame.Scenes.Where(step => step.IsPlaying))
            step.EndScene(false);
    }

    private void AbortOnDeath(float timeOfDeath) => StopAllFrame();

    private void Finish(Action? outcome)
    {
        if (!Inited)
            return;
        Inited = false;
        PlayerDieManager.Instance.PlayerDiedEvent -= AbortOnDeath;
        CutscenePanel.Instance.Close();
        outcome?.Invoke();
    }

    private void StartMove()
    {
        timer = Scenes[sceneIndex].Time;
        foreach (var step in Scenes[sceneIndex].Scenes)
        {
            step.Init(this);
            step.StartScene();
        }
    }

    /// <param name="Scenes">The steps that run together.</param>
    /// <param name="Time">The seconds after which the frame aborts the cutscene.</param>
    /// <param name="EndMainAction">The frame ends as soon as its main step does.</param>
    public sealed record Frame(string Name, Cutscene[] Scenes, float Time = 10, bool EndMainAction = false);
}
