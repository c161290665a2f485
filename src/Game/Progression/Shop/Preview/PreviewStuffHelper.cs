namespace Brightport.Game.Progression;

public sealed class PreviewStuffHelper : StuffHelper
{
    /// <summary>Where the dummy holds a weapon.</summary>
    public SceneObject PreviewWeaponPlaceholder = null!;
}
