using Brightport.Engine.Input;
using Brightport.Game.Characters;

namespace Brightport.Game.DevTools;

/// <summary>A key that kills the hero in every build, and a button for it that shows in a development build only.</summary>
public sealed class PlayerKiller : Component
{
    public SceneObject KillButton = null!;
    public Key KillKey = Key.KeypadMinus;

    public void KillPlayer() => PlayerManager.Instance.PlayerAsTarget.Die();

    protected override void OnCreate() => KillButton.SetActive(App.IsDevelopmentBuild);

    protected override void OnFrame()
    {
        if (Keys.WentDown(KillKey))
            KillPlayer();
    }
}
