/*
 * Holds a stat's current and maximum value and leaves the drawing to subclasses. SetCurrent clamps
 * the value and redraws at once, while SetMax only stores the limit. With DoSlowUpdate set before
 * creation, the display is also redrawn on a timer.
 */
namespace Brightport.Game.Characters;

/// <summary>Shows a <see cref="CharacterStat"/>.</summary>
public abstract class CharacterStatDisplay : Component
{
    public bool DoSlowUpdate;
    public float SlowUpdateRate = 0.5f;

    public float Current { get; private set; }
    public float Max { get; private set; } = 100;

    public void Setup(float max, float current)
    {
        // The maximum goes first because SetCurrent clamps to it: Setup(200, 150) on a fresh
        // display would otherwise stop at 100.
        SetMax(max);
        SetCurrent(current);
    }

    public void SetCurrent(float value)
    {
        Current = Scalar.Clamp(value, 0, Max);
        UpdateDisplayValue();
    }

    public void SetMax(float value)
    {
        if (value > 0)
            Max = value;
    }

    public abstract void UpdateDisplayValue();

    public abstract void OnChanged(float amount);

    protected override void OnCreate()
    {
        if (DoSlowUpdate)
            CallRepeatedly(UpdateDisplayValue, SlowUpdateRate, SlowUpdateRate);
    }

    /// <summary>The widget on the same object. Without one the display says so and switches itself off.</summary>
    private protected T? FindWidget<T>(string complaint)
        where T : Component
    {
        var widget = Get<T>();
        // Switching the display off also keeps later failed lookups from logging again.
        if (widget is null && Enabled)
        {
            Log.Error(complaint);
            Enabled = false;
        }
        return widget;
    }
}
