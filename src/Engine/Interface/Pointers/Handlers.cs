namespace Brightport.Engine.Interface;

// A pointer event goes to the running handlers on the nearest object, from the one hit upwards, that has any.

public interface IPressHandler
{
    void OnPress(Pointer pointer);
}

/// <summary>Told wherever the pointer is when the press that began on it ends.</summary>
public interface IReleaseHandler
{
    void OnRelease(Pointer pointer);
}

public interface IClickHandler
{
    void OnClick(Pointer pointer);
}

public interface IDragHandler
{
    void OnDrag(Pointer pointer);
}

public interface IDragEndHandler
{
    void OnDragEnd(Pointer pointer);
}

/// <summary>Entering and exiting are told to the object hit and to all its ancestors.</summary>
public interface IEnterHandler
{
    void OnEnter(Pointer pointer);
}

public interface IExitHandler
{
    void OnExit(Pointer pointer);
}

public interface IWheelHandler
{
    void OnWheel(Pointer pointer, float notches);
}
