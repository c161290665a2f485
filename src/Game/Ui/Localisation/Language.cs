namespace Brightport.Game.Ui;

/// <summary>The language that texts are shown in: English, unless the region is the Chinese one.</summary>
public static class Language
{
    public static event Action? Changed;

    public static bool IsChinese
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke();
        }
    }
}
