namespace Brightport.Game.Characters;

/// <summary>A value from 0 to a maximum, such as health or stamina, that may refill and may be shown.</summary>
public sealed class CharacterStat
{
    private const float SlowUpdatePeriod = 1;

    public string Name = "";
    public float Max = 100;
    public float Current;
    public float RegenPerSecond;
    public CharacterStatDisplay? StatDisplay;

    private SlowUpdateProc? slowUpdateProc;
    private float regenStore;

    /// <summary>The refill of one physics step.</summary>
    public float RegenModifier => RegenPerSecond * Clock.StepLength;

    public void Setup() => Setup(Max, Max);

    /// <param name="max">0 keeps the present maximum.</param>
    public void Setup(float current, float max)
    {
        if (max > 0)
            Max = max;
        Current = MathF.Min(current, Max);
        StatDisplay.OrNull()?.Setup(Max, Current);
    }

    /// <summary>As <see cref="SetAmount"/>, and the display draws attention to it.</summary>
    public void Change(float amount)
    {
        SetAmount(amount);
        StatDisplay.OrNull()?.OnChanged(amount);
    }

    /// <summary>Adds the amount quietly.</summary>
    public void SetAmount(float amount) => Set(Current + amount);

    public void Set(float value)
    {
        Current = Scalar.Clamp(value, 0, Max);
        Show();
    }

    /// <summary>One physics step of refilling. The display follows once a second, and when the value is full.</summary>
    public void DoFixedUpdate()
    {
        regenStore = RegenModifier;
        if (regenStore == 0)
            return;
        if (Current >= Max)
        {
            Current = Max;
            return;
        }

        Current += regenStore;
        slowUpdateProc ??= new SlowUpdateProc(Show, SlowUpdatePeriod);
        slowUpdateProc.ProceedOnFixedUpdate();
        if (Current >= Max)
            Show();
    }

    private void Show() => StatDisplay.OrNull()?.SetCurrent(Current);
}
