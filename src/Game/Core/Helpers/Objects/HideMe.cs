namespace Brightport.Game.Core;

/// <summary>Hides some models while the hero sits in a vehicle.</summary>
public sealed class HideMe : Component
{
    public SceneObject[] Models = [];

    private bool isHiden;

    protected override void OnFrame()
    {
        if (isHiden == PlayerInteractionsManager.Instance.SitInVehicle)
            return;
        isHiden = !isHiden;
        foreach (var model in Models)
            model.SetActive(!isHiden);
    }
}
