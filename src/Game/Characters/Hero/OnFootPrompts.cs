namespace Brightport.Game.Characters;

/// <summary>
/// Hides the prompts of a controls panel that do nothing in the water (sprint, crouch, attack and aim) while the
/// current hero swims. A hidden prompt also stops its key, so a sprint held into the water costs no breath.
/// </summary>
public sealed class OnFootPrompts : Component
{
    public SceneObject[] Prompts = [];

    private bool hidden;

    protected override void OnFrame()
    {
        var swims = Sole<PlayerManager>.Current?.Player.IsSwiming == true;
        if (swims == hidden)
            return;
        hidden = swims;
        foreach (var prompt in Prompts)
            prompt.SetActive(!swims);
    }
}
