namespace Brightport.Game.Core;

/// <summary>A component on the root of a pooled object that resets itself for each use.</summary>
public interface IInitable
{
    /// <summary>The object has been placed and activated.</summary>
    void Init();

    /// <summary>The object has come back and is inactive.</summary>
    void DeInit();
}
