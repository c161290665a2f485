/*
 * Adds defence per stack on top of the hero's value recorded at the first stack, and puts that
 * value back when the stacks clear.
 */
namespace Brightport.Game.Combat;

public sealed class DefenceBurstCombo : BaseComboEffect
{
    public Defence DefencePerStack = new();

    private (Player Hero, Defence Defence)? usual;

    protected override void AddStackEffect()
    {
        var (hero, defence) = usual ??= (Hero, Hero.Defence);
        hero.Defence = defence + DefencePerStack * CurrStacks;
    }

    protected override void ClearStacksEffects()
    {
        if (usual is var (hero, defence))
            hero.Defence = defence;
        usual = null;
    }
}
