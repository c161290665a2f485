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

    private readonly List<ITween> tweens = [];

    /// <summary>The configuration that was changed, and so is put back, whichever mode is current by then.</summary>
    private Config? changed;

    public void SmoothParam(string mode, string key, float t0, float t1, float time) =>
        tweens.Add(new FloatTween(mode, key, t0, t1, time));

    public void SmoothParam(string mode, string key, Vector2 t0, Vector2 t1, float time) =>
        tweens.Add(new Vector2Tween(mode, key, t0, t1, time));

    public void SmoothParam(string mode, string key, Vector3 t0, Vector3 t1, float time) =>
        tweens.Add(new Vector3Tween(mode, key, t0, t1, time));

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
            tween.Timeout -= seconds;
            if ((changed ?? CurrentConfig) is { } config)
                tween.Interpolate(config, tween.IsOver ? 1 : 1 - tween.Timeout / tween.Time);
        }
        tweens.RemoveAll(static tween => tween.IsOver);
    }

    /// <summary>A parameter of one named configuration gliding from one value to another.</summary>
    private abstract class ITween(string mode, string key, float time)
    {
        public float Time { get; } = time;
        public float Timeout { get; set; } = time;
        public bool IsOver => Timeout <= 0;
        protected string Mode => mode;
        protected string Key => key;

        public abstract void Interpolate(Config config, float t);
    }

    private sealed class FloatTween(string mode, string key, float t0, float t1, float time) : ITween(mode, key, time)
    {
        public override void Interpolate(Config config, float t) =>
            config.SetFloat(Mode, Key, Interpolation.LerpS(t0, t1, t));
    }

    private sealed class Vector2Tween(string mode, string key, Vector2 t0, Vector2 t1, float time)
        : ITween(mode, key, time)
    {
        public override void Interpolate(Config config, float t) =>
            config.SetVector2(Mode, Key, Interpolation.LerpS(t0, t1, t));
    }

    private sealed class Vector3Tween(string mode, string key, Vector3 t0, Vector3 t1, float time)
        : ITween(mode, key, time)
    {
        public override void Interpolate(Config config, float t) =>
            config.SetVector3(Mode, Key, Interpolation.LerpS(t0, t1, t));
    }
}
