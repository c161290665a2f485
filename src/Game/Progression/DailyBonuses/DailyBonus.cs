namespace Brightport.Game.Progression;

/// <summary>One day of the cycle.</summary>
public sealed class DailyBonus
{
    public Sprite? Icon;
    public Sprite? ReceivedIcon;
    public int Money;
    public int Gems;
    public GameItem? Item;
}
