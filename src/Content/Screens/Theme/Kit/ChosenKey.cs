using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;

namespace Brightport.Content.Screens;

/// <summary>
/// A key that clicks a row's button only while that row is the chosen one, so that the rows of a list share one key.
/// </summary>
public sealed class ChosenKey : DesktopBinding
{
    public Key Key;
    public Func<bool> IsChosen = () => false;

    protected override void Poll()
    {
        var button = Require<Button>();
        if (IsChosen() && IsReachable && button.IsUsable && Keys.Consume(Key))
            StepKeys.Click(button);
    }
}
