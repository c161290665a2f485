namespace Brightport.Game.Vehicles;

/// <summary>On a police vehicle's root: lights, siren and a flashing map marker, for as long as its driver is in.</summary>
public sealed class PoliceSiren : Component, IAutopilotAddOn
{
    private const int ChangeMarkerWaitingFrame = 15;

    /// <summary>The seconds that the driver is given to be seated.</summary>
    private const float StartDelay = 0.2f;

    public SceneObject[] BlueLight = [];
    public SceneObject[] RedLight = [];
    public SceneObject? BlueMark;
    public SceneObject? RedMark;
    public float ChangeLightTime = 0.5f;
    public SoundSource? SirenAudioSource;
    public SoundClip? SirenSound;

    private DummyDriver? driver;

    public bool Working => driver.Exists();

    public void Setup(Autopilot autopilot) => Init();

    public void Init() => CallLater(InitDummyDriver, StartDelay);

    public void DeInit()
    {
        CancelCalls();
        StopRoutines();
        driver?.DummyExitEvent -= DeInit;
        driver = null;
        SirenAudioSource?.Stop();
        ShowLights(red: false, blue: false);
        ShowMarks(red: false, blue: false);
    }

    protected override void OnCreate() => DeInit();

    private void InitDummyDriver()
    {
        driver = Object.GetBelow<DummyDriver>();
        if (!driver.Exists())
            return;
        driver.DummyExitEvent += DeInit;
        SirenAudioSource?.KeepPlaying(SirenSound ?? SirenAudioSource.Clip);
        StartRoutine(FlashLights());
        StartRoutine(FlashMarks());
    }

    private IEnumerator<Wait> FlashLights()
    {
        for (var red = true; ; red = !red)
        {
            ShowLights(red, !red);
            yield return Wait.Seconds(ChangeLightTime);
        }
    }

    private IEnumerator<Wait> FlashMarks()
    {
        for (var red = true; ; red = !red)
        {
            ShowMarks(red, !red);
            for (var frame = 0; frame < ChangeMarkerWaitingFrame; frame++)
                yield return Wait.Frame;
        }
    }

    private void ShowLights(bool red, bool blue)
    {
        foreach (var light in RedLight)
            light.SetActive(red);
        foreach (var light in BlueLight)
            light.SetActive(blue);
    }

    private void ShowMarks(bool red, bool blue)
    {
        RedMark?.SetActive(red);
        BlueMark?.SetActive(blue);
    }
}
