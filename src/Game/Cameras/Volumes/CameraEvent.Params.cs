/*
 * Changes one configuration parameter when the event fires and puts the old value back when it is
 * restored. ChangeParam notes the old value and RestoreParam returns to it; both go through Put,
 * which either writes at once or queues a tween. AdvanceTweens then has to run each frame to move
 * the queued tweens. The oldParam fields are shared with the other event types, so their contents
 * are checked by type before use.
 */
namespace Brightport.Game.Cameras;

// Changing one parameter of the current configuration, at once or gradually.
public sealed partial class CameraEvent
{
    /// <summary>
    /// Selects the field the new value comes from, the getter and, for text, the setter. It should
    /// stay the same between firing and restoring, as the noted value is written back under it.
    /// </summary>
    public ConfigValue ConfigParamValueType;
    public bool ConfigParamBool;
    public float ConfigParamFloat;
    public Vector2 ConfigParamVector2;
    public Vector3 ConfigParamVector3;
    public bool SmoothFloatParams;
    public float SmoothTimeout;

    /// <summary>
    /// Order matters: each tween writes in turn, so where two drive the same parameter the later
    /// one wins.
    /// </summary>
    private readonly List<ITween> tweens = [];

    /// <summary>The configuration that was changed, and so is put back, whichever mode is current by then.</summary>
    private Config? changed;

    public void SmoothParam(string mode, string key, float t0, float t1, float time) =>
        tweens.Add(new FloatTween(mode, key, t0, t1, time));

    public void SmoothParam(string mode, string key, Vector2 t0, Vector2 t1, float time) =>
        tweens.Add(new Vector2Tween(mode, key, t0, t1, time));

    public void SmoothParam(string mode, string key, Vector3 t0, Vector3 t1, float time) =>
        tweens.Add(new Vector3Tween(mode, key, t0, t1, time));

    /// <summary>
    /// Expects Fire to have put the current mode's name in oldParam2 already.
    /// </summary>
    private void ChangeParam(Config config)
    {
        var (mode, key) = (config.GetCurrentMode(), StringParam0);
        oldParam0 = key;
        // Half-way through an earlier restore, the value to come back to is still that restore's goal.
        var shown = Read(config, mode, key);
        // Must run before changed is reassigned, because the running tweens belong to the
        // configuration noted there.
        FinishTweens();
        changed = config;
        oldParam1 = Read(config, mode, key);
        // Puts the visible value back so that the new glide starts from it without a jump. If a
        // restore from 5 to 1 is interrupted at 3, finishing gives 1 as the value to remember, 3
        // is written back, and the glide runs from 3 to 5.
        Write(config, mode, key, shown);
        Put(config, mode, key, NewValue);
    }

    private void RestoreParam()
    {
        // Does nothing if Fire found no current configuration, since oldParam2 is then null.
        if (changed is { } config && oldParam0 is string key && oldParam2 is string mode && oldParam1 is { } before)
            Put(config, mode, key, before);
    }

    private object NewValue =>
        ConfigParamValueType switch
        {
            ConfigValue.Bool => ConfigParamBool,
            ConfigValue.Range => ConfigParamFloat,
            ConfigValue.Vector2 => ConfigParamVector2,
            ConfigValue.Vector3 => ConfigParamVector3,
            _ => StringParam1,
        };

    /// <summary>
    /// The fallbacks for text keep the result non-null, so a parameter without a value still passes
    /// the check in RestoreParam.
    /// </summary>
    private object Read(Config config, string mode, string key) =>
        ConfigParamValueType switch
        {
            ConfigValue.Bool => config.GetBool(mode, key),
            ConfigValue.Range => config.GetFloat(mode, key),
            ConfigValue.Vector2 => config.GetVector2(mode, key),
            ConfigValue.Vector3 => config.GetVector3(mode, key),
            ConfigValue.String => config.GetString(mode, key) ?? "",
            _ => config.GetSelection(mode, key) ?? "",
        };

    private void Write(Config config, string mode, string key, object value)
    {
        // The value's own type picks the setter, except for strings, where text and selections
        // look alike and ConfigParamValueType decides.
        switch (value)
        {
            case bool flag:
                config.SetBool(mode, key, flag);
                break;
            case float number:
                config.SetFloat(mode, key, number);
                break;
            case Vector2 pair:
                config.SetVector2(mode, key, pair);
                break;
            case Vector3 triple:
                config.SetVector3(mode, key, triple);
                break;
            case string text when ConfigParamValueType == ConfigValue.String:
                config.SetString(mode, key, text);
                break;
            case string option:
                config.SetSelection(mode, key, option);
                break;
        }
    }

    /// <summary>Ranges and vectors glide to the value when asked to; the rest change at once.</summary>
    private void Put(Config config, string mode, string key, object wanted)
    {
        if (!SmoothFloatParams)
        {
            Write(config, mode, key, wanted);
            return;
        }
        // Starts from the value in force now, so a restore that cuts into a glide turns back from
        // where it stands.
        switch (Read(config, mode, key), wanted)
        {
            case (float from, float to):
                SmoothParam(mode, key, from, to, SmoothTimeout);
                break;
            case (Vector2 from, Vector2 to):
                SmoothParam(mode, key, from, to, SmoothTimeout);
                break;
            case (Vector3 from, Vector3 to):
                SmoothParam(mode, key, from, to, SmoothTimeout);
                break;
            default:
                Write(config, mode, key, wanted);
                break;
        }
    }

    /// <summary>
    /// Each frame every tween moves on, and those that have run out go. A later tween still writes in the frame an
    /// earlier one ends, so a glide back never shows the value it is leaving for a frame.
    /// </summary>
    private void AdvanceTweens(float seconds)
    {
        foreach (var tween in tweens)
        {
            tween.Timeout -= seconds;
            // The share runs from 0 to 1 as Timeout falls. With Time 2 and Timeout 1.5 it is 0.25,
            // which the curve eases to about 0.156. The clamp is needed because the curve itself
            // doesn't limit its input, and it makes the last write land on the goal.
            if ((changed ?? CurrentConfig) is { } config)
                tween.Interpolate(config, 1 - Math.Clamp(tween.Timeout / tween.Time, 0, 1));
        }
        tweens.RemoveAll(static tween => tween.Timeout < 0);
    }

    /// <summary>
    /// Jumps each tween to its goal in list order, so the newest goal for a parameter is the one
    /// left standing.
    /// </summary>
    private void FinishTweens()
    {
        foreach (var tween in tweens)
            if ((changed ?? CurrentConfig) is { } config)
                tween.Interpolate(config, 1);
        tweens.Clear();
    }

    /// <summary>A parameter of one named configuration gliding from one value to another.</summary>
    private abstract class ITween(string mode, string key, float time)
    {
        public float Time { get; } = time;
        public float Timeout { get; set; } = time;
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
