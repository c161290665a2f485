namespace Brightport.Game.Core;

/// <summary>The profile keys of the device settings, which a progress reset leaves alone.</summary>
public enum SystemSettingsList
{
    QualityLevel,
    FarClipPlane,
    SoundVolume,
    MusicVolume,
    PerformanceDetected,
}
