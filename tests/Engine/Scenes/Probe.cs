namespace Brightport.Tests.Engine.Scenes;

/// <summary>Writes each of its hooks into a shared diary, and can act inside one.</summary>
internal sealed class Probe : Component
{
    public Action<string, Probe>? OnHook;

    public static SceneObject Watch(SceneObject watched, List<string> diary, params string[] hooks)
    {
        watched.Add(
            new Probe
            {
                OnHook = (hook, probe) =>
                {
                    if (hooks.Contains(hook))
                        diary.Add($"{probe.Object.Name} {hook}");
                },
            }
        );
        return watched;
    }

    protected internal override void OnCreate() => OnHook?.Invoke("create", this);

    protected internal override void OnEnable() => OnHook?.Invoke("enable", this);

    protected internal override void OnStart() => OnHook?.Invoke("start", this);

    protected internal override void OnStep() => OnHook?.Invoke("step", this);

    protected internal override void OnFrame() => OnHook?.Invoke("frame", this);

    protected internal override void OnAfterFrame() => OnHook?.Invoke("after", this);

    protected internal override void OnDisable() => OnHook?.Invoke("disable", this);

    protected internal override void OnDestroy() => OnHook?.Invoke("destroy", this);

    protected internal override void OnAppQuit() => OnHook?.Invoke("quit", this);
}
