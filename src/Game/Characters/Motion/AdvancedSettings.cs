namespace Brightport.Game.Characters;

/// <summary>The finer tuning of an <see cref="AnimationController"/>.</summary>
public sealed class AdvancedSettings
{
    /// <summary>Degrees a second for each radian still to turn.</summary>
    public float StationaryTurnSpeed = 180;

    public float MovingTurnSpeed = 360;

    /// <summary>Standing still, the body turns to the look point only when that is this many degrees off.</summary>
    public float AutoTurnThresholdAngle = 100;

    public float AutoTurnSpeed = 2;

    public float CrouchHeightFactor = 0.6f;
    public float FlyHeightFactor = 1.2f;
    public FrictionMaterial ZeroFrictionMaterial = FrictionMaterial.Slick;
    public FrictionMaterial HighFrictionMaterial = FrictionMaterial.Rough;

    public LayerMask GroundLayerMask = Layers.Scenery | LayerMask.Of(Layers.Default, Layers.BigDynamic);
    public float GroundStickyEffect = 1;

    /// <summary>The seconds on the ground before another jump.</summary>
    public float JumpRepeatDelayTime = 0.25f;

    /// <summary>The phase of the run cycle at which the leading leg changes.</summary>
    public float RunCycleLegOffset = 0.2f;

    /// <summary>The frames that a vault takes to carry the body up.</summary>
    public float ClimbVelocityLow = 1;

    public float ClimbVelocityMedium = 1;

    public AnimationController.LookAtWeights IdlelookAtWeights = new();
    public AnimationController.LookAtWeights AimlookAtWeights = new();
    public AnimationController.LookAtWeights FlyAimlookAtWeights = new();

    /// <summary>The pace of a transformer's gait.</summary>
    public float DefaultSpeedMult = 1;

    public float UnderWaterSpeedMult = 0.5f;
}
