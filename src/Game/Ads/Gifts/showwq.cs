namespace Brightport.Game.Ads;

/// <summary>Clears away the weapon pickups that cost a video and have been taken already.</summary>
public sealed class showwq : Component
{
    public static readonly int[] WeaponIds = [-1466370, -1466760, -1501934];

    /// <summary>In the order of <see cref="WeaponIds"/>.</summary>
    public SceneObject[] Mfwq = [];

    protected override void OnStart()
    {
        foreach (var (id, pickup) in WeaponIds.Zip(Mfwq))
        {
            if (Preferences.GetInt($"wq{id}") == 1)
                pickup.Destroy();
        }
    }
}
