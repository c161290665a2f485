namespace Brightport.Game.World;

/// <summary>Switches an object off while the hero is far from it. Meanwhile it steps outside that object, to keep running.</summary>
public sealed class PlayerDistanceActivator : Component
{
    private const float TimeBetweenUpdates = 0.5f;

    public float SqrMaxActivationRadius = 25000;

    /// <summary>The parent, when not set.</summary>
    public SceneObject? ActivatableObject;

    private SlowUpdateProc slowUpdateProc = null!;

    protected override void OnCreate()
    {
        ActivatableObject ??= Object.Parent;
        slowUpdateProc = new SlowUpdateProc(Check, TimeBetweenUpdates);
    }

    protected override void OnStep() => slowUpdateProc.ProceedOnFixedUpdate();

    private void Check()
    {
        if (PlayerManager.Hero is not { } hero || !ActivatableObject.Exists())
            return;
        var farClip = CameraManager.Instance.CameraObject.FarClip;
        var isNear =
            Vector3.DistanceSquared(hero.Position, Object.Position)
            <= MathF.Min(farClip * farClip, SqrMaxActivationRadius);
        if (!isNear)
            Object.SetParent(null);
        ActivatableObject.SetActive(isNear);
        if (isNear)
            Object.SetParent(ActivatableObject);
    }
}
