namespace Brightport.Game.Ui;

/// <summary>An overlay that covers the screen during training, yet hands the pointer on to the controls under it.</summary>
public sealed class ClickableReverse
    : Component,
        IPressHandler,
        IReleaseHandler,
        IClickHandler,
        IExitHandler,
        IDragHandler,
        IDragEndHandler
{
    /// <summary>The interface whose controls it passes the pointer to. With none, any under the pointer.</summary>
    public Canvas? RootRaycaster;

    private readonly List<SceneObject> hits = [];
    private readonly List<Component> beneath = [];
    private readonly HashSet<Component> downPressedComponents = [];
    private readonly HashSet<Component> dragedComponents = [];
    private Pointer downEventData = Pointer.None;
    private Pointer dragEventData = Pointer.None;

    public void OnPress(Pointer pointer)
    {
        downEventData = pointer;
        foreach (var component in Beneath(pointer))
        {
            if (component is not IPressHandler handler)
                continue;
            handler.OnPress(pointer);
            downPressedComponents.Add(component);
        }
    }

    /// <summary>What was pressed is released too, or a control that the pointer has slid off would stay held.</summary>
    public void OnRelease(Pointer pointer)
    {
        downPressedComponents.UnionWith(Beneath(pointer));
        LetGo();
    }

    public void OnClick(Pointer pointer)
    {
        foreach (var component in Beneath(pointer))
            (component as IClickHandler)?.OnClick(pointer);
    }

    public void OnExit(Pointer pointer) => LetGo();

    public void OnDrag(Pointer pointer)
    {
        dragEventData = pointer;
        foreach (var component in Beneath(pointer))
        {
            if (component is not IDragHandler handler)
                continue;
            handler.OnDrag(pointer);
            dragedComponents.Add(component);
        }
    }

    public void OnDragEnd(Pointer pointer)
    {
        foreach (var component in Drain(dragedComponents))
            (component as IDragEndHandler)?.OnDragEnd(dragEventData);
    }

    protected override void OnDisable()
    {
        LetGo();
        OnDragEnd(dragEventData);
    }

    private static Component[] Drain(HashSet<Component> components)
    {
        Component[] living = [.. components.Where(component => component.Exists())];
        components.Clear();
        return living;
    }

    /// <summary>The pointer hits a control's face, which lies below the object that has the handlers.</summary>
    private static SceneObject? OwnerOf(SceneObject? hit)
    {
        while (
            hit is not null
            && hit.Get<IPressHandler>() is null
            && hit.Get<IClickHandler>() is null
            && hit.Get<IDragHandler>() is null
        )
            hit = hit.Parent;
        return hit;
    }

    private void LetGo()
    {
        foreach (var component in Drain(downPressedComponents))
            (component as IReleaseHandler)?.OnRelease(downEventData);
    }

    private List<Component> Beneath(Pointer pointer)
    {
        hits.Clear();
        beneath.Clear();
        foreach (var hit in Pointers.HitTest(pointer.Position, hits))
        {
            if (RootRaycaster.Exists() && !hit.IsWithin(RootRaycaster.Object))
                continue;
            if (!hit.IsWithin(Object) && OwnerOf(hit) is { } owner && !beneath.Contains(owner.Components[0]))
                beneath.AddRange(owner.Components);
        }
        beneath.RemoveAll(static component => !component.IsRunning);
        return beneath;
    }
}
