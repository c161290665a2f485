using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.PlayerInput;

namespace Brightport.Content.Screens;

/// <summary>
/// A key that clicks a row's button only while that row is the chosen one, and shows on the button only then, so
/// that the rows of a list share one key.
/// </summary>
public sealed class ChosenKey : DesktopBinding
{
    public Key Key;
    public Func<bool> IsChosen = () => false;

    /// <summary>The shown key, which comes and goes with the choice.</summary>
    public SceneObject Cap = null!;

    protected override void Poll()
    {
        var chosen = IsChosen();
        Cap.SetActive(chosen);
        var button = Require<Button>();
        if (chosen && IsReachable && button.IsUsable && Keys.Consume(Key))
            StepKeys.Click(button);
    }
}
