namespace Brightport.Game.Core;

/// <summary>A component that is made ready as its pool makes the object, so that the object's first take makes nothing.</summary>
public interface IPoolReady
{
    void GetReady();
}
