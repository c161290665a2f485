namespace Brightport.Game.Ui;

/// <summary>The sizes that map marks share, in metres on the map.</summary>
public sealed class MiniMapMarkScale : Asset
{
    /// <summary>On the full map an icon grows by the camera's size over this.</summary>
    public float ScaleCounterReduction = 8;
    public float Icon = 27;
    public float Arrow = 70;

    /// <summary>How far inside the minimap's rim the arrows stand.</summary>
    public int MarkVisibleOffset = 13;
}
