namespace Brightport.Game.Ads;

/// <summary>Keeps the first copy of the advert objects for the whole run.</summary>
public sealed class AdsHolder : Component
{
    protected override void OnCreate() => Sole<AdsHolder>.ClaimForTheRun(this);
}
