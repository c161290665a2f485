/*
 * Lends the hero a weapon and counts his kills until the required number is reached. TaskStart
 * raises the massacre flag, lends the weapon and subscribes CountKill; Finished undoes all three.
 * The flag hasBegun ties the two together, and loan remembers the slot and the weapon to restore.
 */
namespace Brightport.Game.Progression;

/// <summary>Kill a number of people with a lent weapon. Only the default hero can take it on.</summary>
[JsonKind(Qwest.StoredNamespace)]
public sealed class MassacreTask : SearchingTask
{
    private const float ClearRadius = 100;

    private static readonly Phrase Progress = ("\nKilled  {0}/{1}", "\n已击杀  {0}/{1}");

    public int WeaponItemID;
    public int RequiredVictimsCount = 50;
    public string MarksTypeNPC = "";
    public int MarksCount;

    private int currVictimsCount;
    private bool hasBegun;
    private (int Slot, int DefaultWeaponID)? loan;

    private static WeaponController Weapons => PlayerManager.Instance.DefaultWeaponController;

    public override void TaskStart()
    {
        // Leaving here keeps hasBegun false, so Finished has nothing to undo.
        if (!PlayerManager.Instance.PlayerIsDefault)
            return;
        base.TaskStart();
        Hub.MassacreTaskActive = hasBegun = true;
        if (ItemsManager.Instance.GetItem(WeaponItemID) is GameItemWeapon weapon)
            Lend(weapon);
        EntityManager.Instance.PlayerKillEvent += CountKill;
        Search<HitEntity>(MarksCount, MarksTypeNPC);
    }

    public override string TaskStatus() => base.TaskStatus() + Progress.With(currVictimsCount, RequiredVictimsCount);

    public override void Finished()
    {
        base.Finished();
        if (!hasBegun)
            return;
        Hub.MassacreTaskActive = hasBegun = false;
        currVictimsCount = 0;
        EntityManager.Instance.PlayerKillEvent -= CountKill;
        TakeWeaponBack();
    }

    private static void RestorePeace()
    {
        // The change passed is the current relation negated: at -30 it is 30, which brings the sum
        // to zero.
        FactionsManager.Instance.ChangePlayerRelations(
            Faction.Police,
            -FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)
        );
        TrafficManager.Instance.CalmDownCops();
        EntityManager.Instance.ReturnAllLivingRagdollsAroundPoint(
            PlayerInteractionsManager.Instance.GetPlayerPosition(),
            ClearRadius
        );
    }

    private void Lend(GameItemWeapon weapon)
    {
        var slot = Weapons.WeaponSet.FirstSlotOfType(Weapons.GetTargetSlot(weapon.Weapon));
        // The ID that EquipWeapon returns is kept, because TakeWeaponBack puts that weapon into
        // the same slot again.
        loan = (slot, Weapons.EquipWeapon(weapon, slot, true));
        Weapons.ChooseSlot(slot);
        Weapons.LockWeponSet();
    }

    private void TakeWeaponBack()
    {
        // There is no loan when WeaponItemID did not yield a weapon, and the weapon set is then
        // left untouched.
        if (loan is not var (slot, defaultWeaponID))
            return;
        loan = null;
        Weapons.UnlockWeponSet();
        Weapons.UnEquipWeapon(slot);
        if (ItemsManager.Instance.GetItem(defaultWeaponID) is GameItemWeapon own)
            Weapons.EquipWeapon(own, slot, false);
    }

    private void CountKill(HitEntity victim)
    {
        // Vehicles are ruled out before the increment and never count. With 50 required, the 49th
        // victim returns here and the 50th goes on.
        if (victim is VehicleStatus || ++currVictimsCount < RequiredVictimsCount)
            return;
        Advance();
        RestorePeace();
    }
}
