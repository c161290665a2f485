namespace Brightport.Game.Ads;

/// <summary>Hides its object where there are no adverts.</summary>
public sealed class ADGGType : Component
{
    protected override void OnEnable() => CallLater(Check, 0.01f);

    private void Check()
    {
        if (ADManager.Instance.ggtype == AdvertTypes.None)
            Object.SetActive(false);
    }
}
