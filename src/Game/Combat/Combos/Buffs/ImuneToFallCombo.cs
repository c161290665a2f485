namespace Brightport.Game.Combat;

/// <summary>Keeps the hero on his feet. However many stacks it has, it takes one hold of each kind.</summary>
public sealed class ImuneToFallCombo : BaseComboEffect
{
    public bool CollisionInvul;
    public bool ExplosionInvul;

    private Player? held;

    protected override void AddStackEffect()
    {
        if (!held.Exists())
            Hold(held = Hero, true);
    }

    protected override void ClearStacksEffects()
    {
        if (held.Exists())
            Hold(held, false);
        held = null;
    }

    private void Hold(Player hero, bool on)
    {
        if (CollisionInvul)
            hero.RDCollInvul = on;
        if (ExplosionInvul)
            hero.RDExpInvul = on;
    }
}
