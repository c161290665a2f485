namespace Brightport.Game.Combat.IKanimations;

/// <summary>The grip of a weapon that the shop's dummy holds.</summary>
public sealed class PreviewHandTarget : GripMarker
{
    public bool DoRotation = true;

    /// <summary>Leaves it to the dummy's animation to let go and grip again.</summary>
    public bool IsAxePreview;

    public PreviewIKHandler? IKHandler { get; private set; }

    protected override void OnEnable()
    {
        IKHandler = Stage.Find<PreviewIKHandler>();
        IKHandler?.DoIKAnimation = true;
        IKHandler?.ISDoRotation = DoRotation;
    }

    protected override void OnFrame()
    {
        if (!IsAxePreview)
            IKHandler?.DoIKAnimation = true;
        Place(IKHandler?.LeftIKHandTarget, IKHandler?.LeftIKHandHint);
    }

    protected override void OnDisable()
    {
        IKHandler?.DoIKAnimation = false;
        IKHandler = null;
    }
}
