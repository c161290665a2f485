namespace Brightport.Game.Cameras;

// Changing one parameter of the current configuration, at once or gradually.
public sealed partial class CameraEvent
{
    public ConfigValue ConfigParamValueType;
    public bool ConfigParamBool;
    public float ConfigParamFloat;
    public Vector2 ConfigParamVector2;
    public Vector3 ConfigParamVector3;
    public bool SmoothFloatParams;
    public float SmoothTimeout;

    private readonly List<Tween> tweens = [];

    /// <summary>The configuration that was changed, and so is put back, whichever mode is current by then.</summary>
    private Config? changed;

    public void SmoothParam(string mode, string key, float t0, float t1, float time) =>
        tweens.Add(new(time, (config, t) => config.SetFloat(mode, key, Interpolation.LerpS(t0, t1, t))));

    public void SmoothParam(string mode, string key, Vector2 t0, Vector2 t1, float time) =>
        tweens.Add(new(time, (config, t) => config.SetVector2(mode, key, Interpolation.LerpS(t0, t1, t))));

    public void SmoothParam(string mode, string key, Vector3 t0, Vector3 t1, float time) =>
        tweens.Add(new(time, (config, t) => config.SetVector3(mode, key, Interpolation.LerpS(t0, t1, t))));

    private Action ChangeParam(Config config)
    {
        var (mode, key) = (config.GetCurrentMode(), StringParam0);
        return ConfigParamValueType switch
        {
            ConfigValue.Bool => Change(ConfigParamBool, c => c.GetBool(mode, key), (c, v) => c.SetBool(mode, key, v)),
            ConfigValue.Range => Change(
                ConfigParamFloat,
                c => c.GetFloat(mode, key),
                (c, v) => c.SetFloat(mode, key, v),
                SmoothParam
            ),
            ConfigValue.Vector2 => Change(
                ConfigParamVector2,
                c => c.GetVector2(mode, key),
                (c, v) => c.SetVector2(mode, key, v),
                SmoothParam
            ),
            ConfigValue.Vector3 => Change(
                ConfigParamVector3,
                c => c.GetVector3(mode, key),
                (c, v) => c.SetVector3(mode, key, v),
                SmoothParam
            ),
            ConfigValue.String => Change(
                StringParam1,
                c => c.GetString(mode, key) ?? "",
                (c, v) => c.SetString(mode, key, v)
            ),
            _ => Change(StringParam1, c => c.GetSelection(mode, key) ?? "", (c, v) => c.SetSelection(mode, key, v)),
        };

        Action Change<T>(
            T value,
            Func<Config, T> read,
            Action<Config, T> write,
            Action<string, string, T, T, float>? smooth = null
        )
        {
            // Half-way through an earlier restore, the value to come back to is still that restore's goal.
            var shown = read(config);
            AdvanceTweens(float.PositiveInfinity);
            var before = read(config);
            write(changed = config, shown);
            Put(value);
            return () => Put(before);

            void Put(T wanted)
            {
                if (SmoothFloatParams && smooth is not null)
                    smooth(mode, key, read(config), wanted, SmoothTimeout);
                else
                    write(config, wanted);
            }
        }
    }

    private void AdvanceTweens(float seconds)
    {
        foreach (var tween in tweens)
        {
            tween.Elapsed += seconds;
            if ((changed ?? CurrentConfig) is { } config)
                tween.Interpolate(config, tween.IsOver ? 1 : tween.Elapsed / tween.Time);
        }
        tweens.RemoveAll(static tween => tween.IsOver);
    }

    private sealed record Tween(float Time, Action<Config, float> Interpolate)
    {
        public float Elapsed { get; set; }
        public bool IsOver => Elapsed >= Time;
    }
}
