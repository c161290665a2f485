/*
 * Draws the empty picture whole and the full one over its lower part, from the health that
 * SetHealth last stored. Each bar registers itself as Instance when created, which is how others
 * reach it.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using Brightport.Game.Core;

namespace Brightport.Game.DevTools;

/// <summary>An upright bar on the overlay that drains from the top.</summary>
public sealed class HealthBar : Component
{
    public const float Full = 100;

    private const float Sliver = 0.1f;
    private const float Width = 50;
    private const float Height = 200;
    private const float WidestGap = 5;

    /// <summary>In fractions of the screen, from its top left.</summary>
    public float PosX;
    public float PosY;
    public Texture HealthBarFull = null!;
    public Texture HealthBarEmpty = null!;

    private float health = Full;

    public static HealthBar? Instance => Sole<HealthBar>.Current;

    public void SetHealth(float h) => health = h < 0 ? Sliver : h;

    protected override void OnCreate() => Sole<HealthBar>.Replace(this);

    protected override void OnOverlay()
    {
        var (x, y, lost) = (PosX * Screen.Width, PosY * Screen.Height, 1 - health / Full);
        // At health 75, lost is 0.25: the full picture starts 50 pixels down and is 200 - 50 -
        // 1.25 = 148.75 high.
        var (empty, gap) = (lost * Height, health <= Sliver ? 0 : Scalar.Clamp01(lost) * WidestGap);
        Overlay.Picture(new(x, y, Width, Height), HealthBarEmpty);
        // Near the end the gap outgrows what is left: health 1 gives 200 - 198 - 4.95, which is
        // held at 0.
        Overlay.Picture(new(x, y + empty, Width, MathF.Max(0, Height - empty - gap)), HealthBarFull);
    }
}
