namespace Brightport.Game.Core;

/// <summary>Marks an object under the city's root that is switched off while its sector is inactive.</summary>
public class CityObject : Component;
