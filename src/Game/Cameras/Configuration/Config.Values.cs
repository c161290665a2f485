/*
 * Gives the rest of the game typed access to the params by key. Numbers and vectors asked for by
 * key alone come straight from currParams, where a missing key throws. The other getters, apart
 * from GetVector3Direct, and all the setters go through Find, which looks in one mode's table and
 * lets a missing mode or key pass quietly, as a fallback value or as a write that does nothing.
 */
namespace Brightport.Game.Cameras;

// Numbers and vectors asked for by key alone are the blended ones. All else comes from a mode's own table.
public abstract partial class Config
{
    /// <summary>
    /// A stored -1 looks the same to the caller as a missing key.
    /// </summary>
    private const float MissingNumber = -1;

    /// <summary>
    /// Tests presence among the blended params, not the type, as does IsVector3.
    /// </summary>
    public bool IsFloat(string key) => currParams.ContainsKey(key);

    public bool IsVector3(string key) => currParams.ContainsKey(key);

    /// <summary>
    /// True for a key of any type in the current mode's table.
    /// </summary>
    public bool IsBool(string key) => Find<Param>(currentMode, key) is not null;

    public float GetFloat(string key) => ((RangeParam)currParams[key]).Value;

    public float GetFloat(string mode, string key) => Find<RangeParam>(mode, key)?.Value ?? MissingNumber;

    public float GetFloatMin(string key) => GetFloatMin(currentMode, key);

    public float GetFloatMin(string mode, string key) => Find<RangeParam>(mode, key)?.Min ?? MissingNumber;

    public float GetFloatMax(string key) => GetFloatMax(currentMode, key);

    public float GetFloatMax(string mode, string key) => Find<RangeParam>(mode, key)?.Max ?? MissingNumber;

    public bool GetBool(string key) => GetBool(currentMode, key);

    public bool GetBool(string mode, string key) => Find<BoolParam>(mode, key)?.Value ?? false;

    public Vector2 GetVector2(string key) => ((Vector2Param)currParams[key]).Value;

    public Vector2 GetVector2(string mode, string key) => Find<Vector2Param>(mode, key)?.Value ?? Vector2.Zero;

    public Vector3 GetVector3(string key) => ((Vector3Param)currParams[key]).Value;

    public Vector3 GetVector3(string mode, string key) => Find<Vector3Param>(mode, key)?.Value ?? Vector3.Zero;

    /// <summary>
    /// Skips the blend and reads the current mode's own value. Unlike the overload that takes a
    /// mode, it throws if the key is missing.
    /// </summary>
    public Vector3 GetVector3Direct(string key) => ((Vector3Param)Params[currentMode][key]).Value;

    public string? GetString(string key) => GetString(currentMode, key);

    public string? GetString(string mode, string key) => Find<StringParam>(mode, key)?.Value;

    public string? GetSelection(string key) => GetSelection(currentMode, key);

    /// <summary>
    /// The index picks from the param's options, so it must stay within them.
    /// </summary>
    public string? GetSelection(string mode, string key) =>
        Find<SelectionParam>(mode, key) is { } selection ? selection.Value[selection.Index] : null;

    public void SetFloat(string mode, string key, float value) => Find<RangeParam>(mode, key)?.Value = value;

    public void SetBool(string mode, string key, bool value) => Find<BoolParam>(mode, key)?.Value = value;

    public void SetVector2(string mode, string key, Vector2 value) => Find<Vector2Param>(mode, key)?.Value = value;

    public void SetVector3(string mode, string key, Vector3 value) => Find<Vector3Param>(mode, key)?.Value = value;

    public void SetString(string mode, string key, string value) => Find<StringParam>(mode, key)?.Value = value;

    public void SetSelection(string mode, string key, int index) => Find<SelectionParam>(mode, key)?.Index = index;

    public void SetSelection(string mode, string key, string option)
    {
        // An unknown option gives a negative index, and a missing param gives null; either way the
        // selection stays as it was.
        if (Find<SelectionParam>(mode, key)?.Find(option) is int index and >= 0)
            SetSelection(mode, key, index);
    }

    /// <summary>
    /// Null means that the mode or key is absent. A param of another type fails the cast and
    /// throws, so GetBool gives false for an unknown key but not for one that holds a string.
    /// </summary>
    private T? Find<T>(string mode, string key)
        where T : Param =>
        Params.TryGetValue(mode, out var table) && table.TryGetValue(key, out var param) ? (T)param : null;
}
