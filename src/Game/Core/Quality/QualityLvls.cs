/*
 * Values index QualityManager.Levels and are offsets from LowQualityLevelIndex, so order matters.
 */
namespace Brightport.Game.Core;

public enum QualityLvls
{
    Low,
    Mid,
    High,
    Ultra,
}
