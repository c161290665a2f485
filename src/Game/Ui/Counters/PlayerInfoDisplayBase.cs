/*
 * Subclasses name the counter and draw it; OnCreate subscribes, then sends the current value
 * through OnChangeValue, so the first drawing needs no change.
 */
namespace Brightport.Game.Ui;

/// <summary>Shows one of the player's counters, and follows its changes.</summary>
public abstract class PlayerInfoDisplayBase : Component
{
    public int InfoValue { get; private set; }

    public void OnChangeValue(int newValue)
    {
        // Stored first, because Display reads InfoValue.
        InfoValue = newValue;
        Display();
    }

    protected abstract PlayerInfoType GetInfoType();

    protected abstract void Display();

    protected override void OnCreate()
    {
        PlayerInfoManager.AddOnValueChangedEvent(GetInfoType(), OnChangeValue);
        OnChangeValue(PlayerInfoManager.GetInfoValue(GetInfoType()));
    }
}
