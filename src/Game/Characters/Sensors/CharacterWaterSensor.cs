/*
 * Compares the height of the entity given to Init with the last water surface met, about four
 * times a second, then either drowns it or marks it as out of the water, and switches the splashes
 * to match.
 */
namespace Brightport.Game.Characters;

/// <summary>Drowns an NPC or a ragdoll that has sunk too deep, and splashes while it wades.</summary>
public sealed class CharacterWaterSensor : WaterSensor
{
    private const float SlowUpdateTime = 0.25f;
    private const float DepthForSplashes = 0.2f;

    /// <summary>A diagnostics switch for this sensor; nothing in the game reads it.</summary>
    public bool CWS_DebugLog;

    public ParticleEmitter? WaterEffect;
    public float DepthForDrowning = 1.6f;

    private readonly SlowUpdateProc slowUpdateProc;
    private HitEntity? currentHitEntity;

    public CharacterWaterSensor() => slowUpdateProc = new(CheckDepth, SlowUpdateTime);

    public void Init(HitEntity entity)
    {
        Init();
        currentHitEntity = entity;
    }

    public void WaterEffects() => WaterEffect?.SetPlaying(IsUnderBy(DepthForSplashes));

    protected override void OnCreate()
    {
        base.OnCreate();
        WaterEffect?.Stop();
    }

    protected override void OnStep()
    {
        base.OnStep();
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    /// <summary>
    /// False without an entity; until water is met, the surface stands at -1000, so depth rarely
    /// counts.
    /// </summary>
    private bool IsUnderBy(float depth) =>
        currentHitEntity.Exists() && currentHitEntity.Object.Position.Y + depth <= CurrWaterSurfaceHeight;

    private void CheckDepth()
    {
        if (!currentHitEntity.Exists())
            return;
        // With the surface at 5 and the default 1.6, a height of 3.4 or less drowns, and 3.4 is
        // passed on.
        if (IsUnderBy(DepthForDrowning))
            currentHitEntity.Drowning(CurrWaterSurfaceHeight - DepthForDrowning);
        else
            currentHitEntity.IsInWater = false;
        WaterEffects();
    }
}
