/*
 * Keeps the animator's parameters in one store of floats, with ints and bools converted on the way
 * in and out. Every access goes through ValuesWith, which has the controller check the parameter
 * before it returns the store. StartOver clears hasValues, so the next access refills the store
 * with initial values.
 */
namespace Brightport.Engine.Animation;

public sealed partial class Animator
{
    private bool hasValues;

    private ParameterValues Values
    {
        get
        {
            // Cleared and refilled, never replaced, because the layer runs in keptRuns were built
            // with this same object.
            field ??= new();
            if (!hasValues)
            {
                hasValues = true;
                field.Clear();
                Controller?.WriteInitialValues(field);
            }
            return field;
        }
    }

    public float GetFloat(ParameterId parameter) => ValuesWith(parameter)[parameter];

    /// <summary>
    /// The cast drops the fraction, so 2.9 reads as 2.
    /// </summary>
    public int GetInt(ParameterId parameter) => (int)GetFloat(parameter);

    public bool GetBool(ParameterId parameter) => GetFloat(parameter) != 0;

    public void SetFloat(ParameterId parameter, float value) => ValuesWith(parameter)[parameter] = value;

    /// <summary>Moves the parameter <paramref name="delta"/> seconds further on a smooth way to the target.</summary>
    public void DampFloat(ParameterId parameter, float target, float smoothTime, float delta) =>
        ValuesWith(parameter).Damp(parameter, target, smoothTime, delta);

    public void SetInt(ParameterId parameter, int value) => SetFloat(parameter, value);

    public void SetBool(ParameterId parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetTrigger(ParameterId parameter) => SetBool(parameter, true);

    public void ResetTrigger(ParameterId parameter) => SetBool(parameter, false);

    private ParameterValues ValuesWith(ParameterId parameter)
    {
        Controller?.WarnIfUnknown(parameter);
        return Values;
    }
}
