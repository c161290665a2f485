namespace Brightport.Game.Npc;

public sealed class NPCShootingAssistant : ShootingAssistant
{
    /// <summary>Looked up for each use, since the fighter's controller is pooled and may be in another body by then.</summary>
    internal static IWielder? HandsOf(Animator animator) =>
        (animator.Object.GetAbove<BaseNPC>()?.CurrentController as SmartHumanoidController)?.WeaponController;

    protected override IWielder? FindWielder(Animator animator) => HandsOf(animator);

    protected override void ReportMissingWielder() { }
}
