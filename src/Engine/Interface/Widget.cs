namespace Brightport.Engine.Interface;

/// <summary>A component that works within the <see cref="Interface.Box"/> of its object.</summary>
public abstract class Widget : Component
{
    private Box? box;

    public Box Box => box ??= Require<Box>();

    /// <summary>Brings boxes in line with its state. Runs each frame before drawing, children before parents.</summary>
    protected internal virtual void Arrange() { }
}
