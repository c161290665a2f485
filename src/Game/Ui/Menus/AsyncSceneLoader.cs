namespace Brightport.Game.Ui;

/// <summary>Loads a scene in the background, behind a panel with a progress bar.</summary>
public sealed class AsyncSceneLoader : Component
{
    private const float SecondsBeforeLoading = 0.5f;
    private const float HeadStart = 0.1f;

    /// <summary>Nothing but the cover moves meanwhile, so the building may take most of each frame.</summary>
    public static readonly TimeSpan BuildingShare = TimeSpan.FromSeconds(0.1);

    public Slider m_Slider = null!;
    public SceneObject? m_Panel;

    private float progress;
    private bool loading;

    public void LoadScene(string scene)
    {
        if (loading)
            return;
        (progress, loading) = (0, true);
        m_Panel?.SetActive(true);
        StartRoutine(Follow(scene));
    }

    protected override void OnFrame() => m_Slider.Value = progress + HeadStart;

    /// <summary>
    /// The scene takes effect no sooner than the half second after the request, but its building starts at once, so
    /// that the wait costs the player nothing.
    /// </summary>
    private IEnumerator<Wait> Follow(string scene)
    {
        var load = Stage.LoadInBackground(scene, frameShare: BuildingShare);
        load.Hold = true;
        yield return Wait.Seconds(SecondsBeforeLoading);
        load.Hold = false;
        while (!load.IsDone)
        {
            progress = load.Progress;
            yield return Wait.Frame;
        }
        m_Panel.OrNull()?.SetActive(false);
        loading = false;
    }
}
