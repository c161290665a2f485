namespace Brightport.Game.PlayerInput;

/// <summary>Marks a panel that needs the pointer. While it is shown the mouse is free.</summary>
public sealed class PointerPanel : Component
{
    private static readonly List<PointerPanel> Shown = [];

    /// <summary>While it is the newest such panel, only the key bindings within it work.</summary>
    public bool TakesKeys = true;

    public static bool AnyShown => Shown.Count > 0;

    public static bool Covers(SceneObject control) =>
        Shown.FindLast(static panel => panel.TakesKeys) is { } top && !control.IsWithin(top.Object);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
