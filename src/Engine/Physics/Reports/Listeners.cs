namespace Brightport.Engine.Physics;

// Reports come after the solve of a step, to every component of the receiving object that has the interface, enabled
// or not. Each enter is followed by exactly one exit: when either collider is switched off or destroyed, the exit
// comes in the next step, to whichever side still exists, active or not.

/// <summary>
/// A trigger and another collider began to overlap. Both colliders' objects hear of it, and so does the object of a
/// solid collider's body.
/// </summary>
public interface IEnterListener
{
    void OnEnter(Collider other);
}

/// <summary>Each step of an overlap, the first one too.</summary>
public interface IStayListener
{
    void OnStay(Collider other);
}

public interface IExitListener
{
    /// <summary>The other collider may be destroyed by now.</summary>
    void OnExit(Collider other);
}

/// <summary>A body began to press on something. The body's object hears of it, or a static collider's own.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

/// <summary>Each later step of a contact, while either side is awake.</summary>
public interface IContactStayListener
{
    void OnContactStay(Contact contact);
}

public interface IContactExitListener
{
    void OnContactExit(Contact contact);
}
