namespace Brightport.Game.Ui;

/// <summary>Leaves for another scene after a delay: behind a loading screen if it has a loader, else at once.</summary>
public sealed class LoadSceneController : Component
{
    public Constants.Scenes SceneToLoad;
    public Constants.MenuState MenuState;
    public AsyncSceneLoader? Loader;
    public float Delay;
    public BoostPerformanceManager? BoostPerformanceManager;

    public void Load()
    {
        if (SceneToLoad == Constants.Scenes.Game)
            BoostPerformanceManager?.ChangeFpsTo30();
        CallLater(DelayLoad, Delay);
        Log.Info($"======LoadSceneController====== {Object}");
    }

    private void DelayLoad()
    {
        if (Loader.Exists())
        {
            Loader.LoadScene(SceneToLoad.ToString());
            return;
        }
        if (MenuState != Constants.MenuState.None)
            MApplication.MenuState = MenuState;
        Stage.Load(SceneToLoad.ToString());
    }
}
