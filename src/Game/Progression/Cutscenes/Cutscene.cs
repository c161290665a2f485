namespace Brightport.Game.Progression;

/// <summary>One step of a cutscene's frame.</summary>
public class Cutscene : Component
{
    public string Name = "";

    /// <summary>Its end may end the whole frame.</summary>
    public bool IsMainAction;

    public bool IsPlaying { get; private set; }

    protected CutsceneManager MainManager { get; private set; } = null!;

    public virtual void Init(CutsceneManager manager) => MainManager = manager;

    public virtual void StartScene() => IsPlaying = true;

    /// <param name="isCheck">The step ended by itself, so the frame may be over. It has cleaned up by then.</param>
    public void EndScene(bool isCheck)
    {
        IsPlaying = false;
        CleanUp();
        if (isCheck)
            MainManager.CheckFrame(this);
    }

    protected virtual void CleanUp() { }
}

/// <summary>The panel that stands in for the HUD during a cutscene.</summary>
public sealed class CutscenePanel : Component
{
    public Panel CutsceneAnimator = null!;
    public Panel MainAnimator = null!;
    public MenuPanelManager MenuManager = null!;

    public static CutscenePanel Instance => Sole<CutscenePanel>.Required;

    public void Open() => MenuManager.OpenPanel(CutsceneAnimator);

    public void Close() => MenuManager.OpenPanel(MainAnimator);

    protected override void OnCreate() => Sole<CutscenePanel>.Replace(this);
}
