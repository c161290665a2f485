namespace Brightport.Game.Combat.IKanimations;

/// <summary>Serves the body that holds the gun, so that the same model in other hands leaves the hero's alone.</summary>
public sealed class IKPointOnGun : GripMarker
{
    public ShootinIKHandler? IKHandler { get; private set; }

    protected override void OnEnable()
    {
        IKHandler = Object.GetAbove<ShootinIKHandler>();
        IKHandler?.DoIKAnimation = true;
    }

    protected override void OnFrame() => Place(IKHandler?.LeftIKHandTarget, IKHandler?.LeftIKHandHint);

    protected override void OnDisable() => IKHandler?.DoIKAnimation = false;
}
