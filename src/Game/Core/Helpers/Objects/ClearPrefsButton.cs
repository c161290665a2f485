namespace Brightport.Game.Core;

/// <summary>Wipes everything that is stored, the settings included.</summary>
public sealed class ClearPrefsButton : Component
{
    public void Click() => Preferences.DeleteAll();
}
