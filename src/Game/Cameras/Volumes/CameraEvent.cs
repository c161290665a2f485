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

    /// <summary>What the restore needs: a parameter's name, old value and configuration; an old configuration; a mode.</summary>
    private object? oldParam0;
    private object? oldParam1;
    private object? oldParam2;
    private float restorationTimeout;

    /// <summary>The configuration switch took place.</summary>
    private bool paramChanged;

    private static Config? CurrentConfig => CameraManager.Instance.GetCurrentCameraMode()?.Configuration;

    public void OnEnter(Collider other)
    {
        if (other.Get<CameraTrigger>() is not null)
        {
            if (cameraTrigger.Exists())
                return;
            cameraTrigger = other;
            Fire();
        }
        restorationTimeout = RestoreTimeout;
    }

    public void OnExit(Collider other) => Exit(false, other);

    public void Exit(bool onTimeout, Collider other)
    {
        var restores = onTimeout ? RestoreOnTimeout : RestoreOnExit && other == cameraTrigger;
        if (restores || !(RestoreOnExit || RestoreOnTimeout))
            cameraTrigger = null;
        if (!restores)
            return;
        cameraTrigger = null;
        Restore();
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

    private void Fire()
    {
        switch (Type)
        {
            case EventType.ConfigParam:
                oldParam2 = CurrentConfig?.GetCurrentMode();
                if (CurrentConfig is { } config && StringParam0.Length > 0)
                    ChangeParam(config);
                break;
            case EventType.ConfigMode:
                SwitchConfiguration();
                break;
            case EventType.LookAt:
                NoteMode();
                break;
            case EventType.CustomMessage:
                Send(StringParam0);
                break;
            default:
                EffectManager.Instance.Create(CameraEffect)?.Play();
                break;
        }
    }

    private void Restore()
    {
        switch (Type)
        {
            case EventType.ConfigParam:
                RestoreParam();
                break;
            case EventType.ConfigMode:
                SwitchBack();
                break;
            case EventType.LookAt:
                if (oldParam0 is CameraModeType mode && RestoreConfiguration && RestoreConfigurationName.Length > 0)
                    CameraManager.Instance.SetDefaultConfiguration(mode, RestoreConfigurationName);
                break;
            case EventType.CustomMessage:
                Send(StringParam1);
                break;
        }
    }

    private void SwitchConfiguration()
    {
        if (CurrentConfig is not { } config || StringParam0.Length == 0)
            return;
        (changed, oldParam0) = (config, config.GetCurrentMode());
        if (!Equals(oldParam0, StringParam0))
            paramChanged = config.SetCameraMode(StringParam0);
    }

    /// <summary>
    /// Only a switch that still holds is undone: if the hero has chosen another configuration since, the one he
    /// came in with is out of date, and putting it back would leave the camera tuned for what he no longer does.
    /// </summary>
    private void SwitchBack()
    {
        if (
            paramChanged
            && changed is { } config
            && oldParam0 is string before
            && before.Length > 0
            && before != config.GetCurrentMode()
            && config.GetCurrentMode() == StringParam0
        )
            config.SetCameraMode(before);
    }

    private void NoteMode()
    {
        var isSetUp =
            (LookAtFrom || LookAtTo)
            && (!LookAtFrom || LookAtFromObject.Exists())
            && (!LookAtTo || LookAtToObject.Exists());
        if (isSetUp)
            oldParam0 = CameraManager.Instance.GetCurrentCameraMode()?.Type;
    }

    private void Send(string message)
    {
        if (message.Length > 0)
            CustomObject.OrNull()?.Send(message);
    }
}
