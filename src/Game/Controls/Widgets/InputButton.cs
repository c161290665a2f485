namespace Brightport.Game.PlayerInput;

/// <summary>Lets a named button click the menu button on this object.</summary>
public sealed class InputButton : Component
{
    public string InputButtonName = "";

    protected override void OnFrame()
    {
        if (Controls.GetButtonDown(InputButtonName))
            Require<Button>().Click();
    }
}
