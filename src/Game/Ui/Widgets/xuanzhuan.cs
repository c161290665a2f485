namespace Brightport.Game.Ui;

/// <summary>Spins its object about its own Z axis.</summary>
public sealed class xuanzhuan : Component
{
    /// <summary>Degrees per frame.</summary>
    public float Speed;

    protected override void OnFrame() => Object.Turn(new Vector3(0, 0, Speed));
}
