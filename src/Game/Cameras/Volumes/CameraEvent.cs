namespace Brightport.Game.Cameras;

public enum EventType
{
    Effect,
    ConfigParam,
    ConfigMode,
    LookAt,
    CustomMessage,
}

/// <summary>A volume that does one thing to the current camera mode, and may undo it on leaving or after a time.</summary>
public sealed partial class CameraEvent : Component, IEnterListener, IExitListener
{
    public EventType Type;

    /// <summary>The name of the parameter, of the configuration, or of the message on entry.</summary>
    public string StringParam0 = "";

    /// <summary>The new text or option of the parameter, or the name of the message on restoring.</summary>
    public string StringParam1 = "";
    public CameraEffectType CameraEffect;
    public SceneObject? CustomObject;
    public bool RestoreOnExit;
    public bool RestoreOnTimeout;
    public float RestoreTimeout;
    public bool LookAtFrom;
    public bool LookAtTo;
    public SceneObject? LookAtFromObject;
    public SceneObject? LookAtToObject;
    public bool RestoreConfiguration;
    public string RestoreConfigurationName = "";

    private Collider? cameraTrigger;
    private Action? restore;
    private float restorationTimeout;

    private static Config? CurrentConfig => CameraManager.Instance.GetCurrentCameraMode()?.Configuration;

    public void OnEnter(Collider other)
    {
        if (other.Get<CameraTrigger>() is not null)
        {
            if (cameraTrigger.Exists())
                return;
            cameraTrigger = other;
            restore = Fire();
        }
        restorationTimeout = RestoreTimeout;
    }

    public void OnExit(Collider other) => Exit(false, other);

    public void Exit(bool onTimeout, Collider other)
    {
        var restores = onTimeout ? RestoreOnTimeout : RestoreOnExit && other == cameraTrigger;
        if (restores || !(RestoreOnExit || RestoreOnTimeout))
            cameraTrigger = null;
        if (restores)
            restore?.Invoke();
    }

    protected override void OnFrame()
    {
        AdvanceTweens(Clock.Delta);
        if (cameraTrigger is null || !RestoreOnTimeout)
            return;
        restorationTimeout -= Clock.Delta;
        if (restorationTimeout < 0)
            Exit(true, cameraTrigger);
    }

    /// <summary>Makes the change, and returns what undoes it.</summary>
    private Action? Fire()
    {
        switch (Type)
        {
            case EventType.ConfigParam:
                return CurrentConfig is { } config && StringParam0.Length > 0 ? ChangeParam(config) : null;
            case EventType.ConfigMode:
                return SwitchConfiguration();
            case EventType.LookAt:
                return NoteMode();
            case EventType.CustomMessage:
                Send(StringParam0);
                return () => Send(StringParam1);
            default:
                EffectManager.Instance.Create(CameraEffect)?.Play();
                return null;
        }
    }

    private Action? SwitchConfiguration()
    {
        if (CurrentConfig is not { } config)
            return null;
        var before = config.GetCurrentMode();
        return config.SetCameraMode(StringParam0) ? SwitchBack : null;

        // If the hero has chosen another one since, the one he came in with is out of date.
        void SwitchBack()
        {
            if (config.GetCurrentMode() == StringParam0)
                config.SetCameraMode(before);
        }
    }

    private Action? NoteMode()
    {
        var isSetUp =
            (LookAtFrom || LookAtTo)
            && (!LookAtFrom || LookAtFromObject.Exists())
            && (!LookAtTo || LookAtToObject.Exists());
        var restores = isSetUp && RestoreConfiguration && RestoreConfigurationName.Length > 0;
        return restores && CameraManager.Instance.GetCurrentCameraMode()?.Type is { } mode
            ? () => CameraManager.Instance.SetDefaultConfiguration(mode, RestoreConfigurationName)
            : null;
    }

    private void Send(string message)
    {
        if (message.Length > 0)
            CustomObject.OrNull()?.Send(message);
    }
}
