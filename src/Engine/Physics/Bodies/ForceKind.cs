namespace Brightport.Engine.Physics;

public enum ForceKind
{
    /// <summary>Acts for the length of one step, against the body's mass.</summary>
    Force,

    /// <summary>Acts all at once, against the body's mass.</summary>
    Impulse,

    /// <summary>Acts for the length of one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts all at once, whatever the mass.</summary>
    VelocityChange,
}
