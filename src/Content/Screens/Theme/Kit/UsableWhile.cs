using Brightport.Engine.Interface;

namespace Brightport.Content.Screens;

/// <summary>Greys a control out while what it does cannot be done, rather than letting a press do nothing.</summary>
internal sealed class UsableWhile : Widget
{
    public required Control Control;
    public required Func<bool> Condition;

    protected override void Arrange() => Control.Interactable = Condition();
}
