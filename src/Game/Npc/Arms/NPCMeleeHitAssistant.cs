/*
 * Finds the wielder for melee hits through `NPCShootingAssistant.HandsOf`.
 */
namespace Brightport.Game.Npc;

public sealed class NPCMeleeHitAssistant : MeleeHitAssistant
{
    protected override IWielder? FindWielder(Animator animator) => NPCShootingAssistant.HandsOf(animator);
}
