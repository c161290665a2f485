/*
 * Each enabling schedules a check 0.01 seconds later, which can only switch the object off;
 * nothing here switches it back on.
 */
namespace Brightport.Game.Ads;

/// <summary>Hides its object under <see cref="AdvertTypes.Switched"/>.</summary>
public sealed class GG1Hide : Component
{
    protected override void OnEnable() => CallLater(Check, 0.01f);

    private void Check()
    {
        if (ADManager.Instance.getGGType() == AdvertTypes.Switched)
            Object.SetActive(false);
    }
}
