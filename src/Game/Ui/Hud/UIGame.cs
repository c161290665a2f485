using Brightport.Game.Core;

namespace Brightport.Game.Ui;

/// <summary>The in-game interface.</summary>
public sealed class UIGame : Component
{
    public Action? OnPausePanelOpen;

    public static UIGame? Instance => Sole<UIGame>.Found;

    protected override void OnCreate() => Sole<UIGame>.Replace(this);
}
