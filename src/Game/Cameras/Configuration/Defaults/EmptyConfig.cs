namespace Brightport.Game.Cameras;

/// <summary>Tunes the camera that stays put.</summary>
public sealed class EmptyConfig : Config
{
    protected override ParamTable DefaultTable() => new() { ["Orthographic"] = false };
}
