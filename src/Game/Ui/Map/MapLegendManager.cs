namespace Brightport.Game.Ui;

/// <summary>Marks the object that holds the map's legend.</summary>
public sealed class MapLegendManager : Component;
