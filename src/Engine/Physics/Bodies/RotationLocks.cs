namespace Brightport.Engine.Physics;

/// <summary>The body's own axes that it may not turn about.</summary>
[Flags]
public enum RotationLocks
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
