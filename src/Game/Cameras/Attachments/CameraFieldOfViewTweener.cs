namespace Brightport.Code.QEL;

/// <summary>Keeps a second camera's field of view equal to another's.</summary>
public sealed class CameraFieldOfViewTweener : Component
{
    private const float FieldOfViewChangeThreshold = 0.01f;

    public Camera ParentCamera = null!;
    public Camera ThisCamera = null!;

    protected override void OnFrame()
    {
        if (MathF.Abs(ParentCamera.FieldOfView - ThisCamera.FieldOfView) > FieldOfViewChangeThreshold)
            ThisCamera.FieldOfView = ParentCamera.FieldOfView;
    }
}
