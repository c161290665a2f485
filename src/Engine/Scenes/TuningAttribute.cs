namespace Brightport.Engine.Scenes;

/// <summary>
/// Marks a private field of a component as tuning, which copies take over. Public fields, public events and public
/// properties that keep their own value (without a private setter) are tuning already.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TuningAttribute : Attribute;
