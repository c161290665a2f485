namespace Brightport.Game.Npc;

public sealed class HumanoidNPC : BaseNPC
{
    /// <summary>An event of the smash clip, which only a fighter plays.</summary>
    public void Smash()
    {
        var smart =
            CurrentController as SmartHumanoidController
            ?? throw new InvalidOperationException($"{Object} cannot smash while it is not fighting");
        smart.AnimationController.Smash(StatusNpc, [Object]);
    }
}
