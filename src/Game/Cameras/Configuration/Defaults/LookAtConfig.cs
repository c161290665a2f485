namespace Brightport.Game.Cameras;

/// <summary>Tunes the camera that turns after its target.</summary>
public sealed class LookAtConfig : Config
{
    protected override ParamTable DefaultTable() =>
        new()
        {
            ["FOV"] = (60, 20, 100),
            ["InterpolateTarget"] = true,
            ["Orthographic"] = false,
        };
}
