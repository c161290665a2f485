namespace Brightport.Game.Core;

/// <summary>Marks an object under the city's root that is switched off while its sector is inactive.</summary>
public class CityObject : Component;

/// <summary>A prop under the city's root that becomes a body when struck. It is stashed like a <see cref="CityObject"/>.</summary>
public interface IPseudoDynamic;

/// <summary>A respawner, traffic light or area effect: stashed with its sector wherever in the scene it hangs.</summary>
public interface IStashed;
