/*
 * Runs a police vehicle's lights, siren sound and red and blue map marks from Setup until DeInit.
 * Setup loads the clip and schedules InitDummyDriver, which starts the sound and the marks and
 * sets Working once it finds a driver below this object. Working then lets OnStep flip the lights
 * on the physics step, while the marks change in a routine that counts frames, so the two keep
 * separate time. DeInit ends it all and also handles the driver's exit event.
 */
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

    private SlowUpdateProc slowUpdateProc = null!;
    private DummyDriver? currentDummyDriver;
    private bool activeRedLight;
    private bool activeRedMark;

    public bool Working { get; private set; }

    public void Setup(Autopilot autopilot) => Init();

    public void Init()
    {
        if (SirenSound is { } siren)
            SirenAudioSource?.Clip = siren;
        CallLater(InitDummyDriver, StartDelay);
    }

    public void DeInit()
    {
        // A start that is still waiting out StartDelay is dropped here; otherwise the siren could
        // come on after the shutdown.
        CancelCalls();
        StopRoutines();
        currentDummyDriver?.DummyExitEvent -= DeInit;
        currentDummyDriver = null;
        Working = false;
        SirenAudioSource?.Stop();
        SirenAudioSource?.Clip = null;
        ShowLights(red: false, blue: false);
        ShowMarks(red: false, blue: false);
    }

    protected override void OnCreate()
    {
        // Reads ChangeLightTime once, so a value set after creation does not reach the timer.
        slowUpdateProc = new SlowUpdateProc(FlipLights, ChangeLightTime);
        DeInit();
    }

    protected override void OnStep()
    {
        if (Working)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void InitDummyDriver()
    {
        // Looked up only after the delay. With no driver found, nothing starts and no further
        // attempt follows until Init runs again.
        currentDummyDriver = Object.GetBelow<DummyDriver>();
        if (!currentDummyDriver.Exists())
            return;
        currentDummyDriver.DummyExitEvent += DeInit;
        SirenAudioSource?.Play();
        StartRoutine(FlashMarks());
        Working = true;
    }

    private void FlipLights()
    {
        activeRedLight = !activeRedLight;
        ShowLights(activeRedLight, !activeRedLight);
    }

    private IEnumerator<Wait> FlashMarks()
    {
        while (true)
        {
            activeRedMark = !activeRedMark;
            ShowMarks(activeRedMark, !activeRedMark);
            // Counted in frames, so the pace follows the frame rate: 15 frames last a quarter of a
            // second at 60 frames a second.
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
