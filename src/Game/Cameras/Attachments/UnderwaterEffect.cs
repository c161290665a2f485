namespace Brightport.Game.Cameras;

/// <summary>Turns the picture to murky water while the camera is below a water surface.</summary>
public sealed class UnderwaterEffect : Component, IEnterListener, IExitListener
{
    private const float ClearShare = 0.25f;

    public Color FogColor;

    /// <summary>Metres that one can see under water.</summary>
    public float FogStartDistance;

    private readonly List<Collider> waterSurfaceColliders = [];
    private Color noramalColor;

    public static UnderwaterEffect Instance => Sole<UnderwaterEffect>.Located;

    /// <summary>The height of the water that the hero last reported.</summary>
    public float Depth { get; private set; } = -1000;
    public bool EffectEnabled { get; private set; }

    private static Camera? GameCamera => Sole<CameraManager>.Current?.CameraObject.OrNull();

    public void SetDepth(float d) => Depth = d;

    public void OnEnter(Collider other)
    {
        if (other.Get<WaterSurface>() is not null)
            waterSurfaceColliders.Add(other);
    }

    public void OnExit(Collider other) => waterSurfaceColliders.Remove(other);

    public void EnableEffect()
    {
        if (EffectEnabled)
            return;
        (Fog.Start, Fog.End, Fog.Color) = (FogStartDistance * ClearShare, FogStartDistance, FogColor);
        GameCamera?.Backdrop = Backdrop.Color;
        GameCamera?.BackdropColor = FogColor;
        EffectEnabled = true;
    }

    public void DisableEffect()
    {
        if (!EffectEnabled)
            return;
        Fog.Color = noramalColor;
        QualityManager.ChangeFog(false);
        GameCamera?.Backdrop = Backdrop.Sky;
        EffectEnabled = false;
    }

    protected override void OnCreate()
    {
        Sole<UnderwaterEffect>.Replace(this);
        noramalColor = Fog.Color;
    }

    protected override void OnFrame() => UnderwaterCameraEffect();

    /// <summary>Murk while the first water surface that the camera is in lies above it.</summary>
    private void UnderwaterCameraEffect()
    {
        if (waterSurfaceColliders is [var water, ..] && water.Exists() && water.Object.Position.Y > Object.Position.Y)
            EnableEffect();
        else
            DisableEffect();
    }
}
