using Brightport.Engine.Input;
using Brightport.Game.Characters;

namespace Brightport.Game.DevTools;

/// <summary>A button and a key that kill the hero, in a development build only.</summary>
public sealed class PlayerKiller : Component
{
    public SceneObject KillButton = null!;
    public Key KillKey = Key.KeypadMinus;

    public void KillPlayer() => PlayerManager.Instance.PlayerAsTarget.Die();

    protected override void OnCreate() => KillButton.SetActive(App.IsDevelopmentBuild);

    protected override void OnFrame()
    {
        if (App.IsDevelopmentBuild && Keys.WentDown(KillKey))
            KillPlayer();
    }
}
