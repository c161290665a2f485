namespace Brightport.Game.Core;

/// <summary>
/// The one instance of a manager. It reads as missing once it is destroyed, so nothing needs to unregister:
/// <c>public static Foo Instance => Sole&lt;Foo&gt;.Required;</c> and a claim in the creation hook are all it takes.
/// </summary>
public static class Sole<T>
    where T : Component
{
    private static readonly MemberSlot<T> Slot = new();

    public static T? Current => Slot.Value;

    public static T Required => Current ?? throw new InvalidOperationException($"{typeof(T).Name} is not initialized");

    /// <summary>The current one, or else the first in the loaded scenes, whose creation hook may be yet to run.</summary>
    public static T? Found => Current ?? (Slot.Value = Stage.Find<T>());

    /// <summary>As <see cref="Found"/>, for a manager that must be there.</summary>
    public static T Located => Found ?? Required;

    /// <summary>The first to claim keeps the place. Tells whether the candidate holds it.</summary>
    public static bool Claim(T candidate) => (Slot.Value = Current ?? candidate) == candidate;

    /// <summary>As <see cref="Claim"/>, but the holder outlives scene loads and a latecomer's object is destroyed.</summary>
    public static bool ClaimForTheRun(T candidate)
    {
        var holds = Claim(candidate);
        if (holds)
            candidate.Object.KeepAcrossScenes();
        else
            candidate.Object.Destroy();
        return holds;
    }

    /// <summary>The newest takes the place.</summary>
    public static void Replace(T newest) => Slot.Value = newest;
}
