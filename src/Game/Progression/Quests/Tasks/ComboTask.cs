/*
 * Waits for the hero to reach a combo multiplier, with one weapon or overall. TaskStart subscribes
 * Check to one of the two combo events; Check drives the on-screen meter, keeps the best
 * multiplier and advances at the required one, and Finished unsubscribes and hides the meter.
 */
namespace Brightport.Game.Progression;

[JsonKind(Qwest.StoredNamespace)]
public sealed class ComboTask : BaseTask
{
    private static readonly Phrase Progress = (
        "\nMax combo achieved with {0}: X{1}/{2}",
        "\n使用{0}达成的最高连击: X{1}/{2}"
    );

    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    private int maxComboAchieved;

    private static ComboManager Combos => ComboManager.Instance;

    public override void TaskStart()
    {
        base.TaskStart();
        maxComboAchieved = 0;
        if (WeaponDependent)
            Combos.WeaponComboEvent += Check;
        else
            Combos.OverallComboEvent += Check;
    }

    public override string TaskStatus() =>
        base.TaskStatus() + Progress.With(Captions.Of(RequiredWeapon), maxComboAchieved, RequiredComboCount);

    public override void Finished()
    {
        base.Finished();
        // Removing a handler that was not added does nothing, so both can go without asking which
        // was subscribed.
        Combos.WeaponComboEvent -= Check;
        Combos.OverallComboEvent -= Check;
        HideMeter();
    }

    private static void HideMeter() => Combos.UpdateComboMeter(0, "", true);

    private void Check(ComboInfo combo)
    {
        if (WeaponDependent && RequiredWeapon != WeaponNameList.Any && combo.WeaponNameInList != RequiredWeapon)
        {
            HideMeter();
            return;
        }
        Combos.UpdateComboMeter(combo.ComboMultiplier, Captions.Of(combo.WeaponNameInList), false);
        // The meter shows the current combo, the status the best: after 4, 7 and 3 it still reads
        // 7.
        maxComboAchieved = Math.Max(maxComboAchieved, combo.ComboMultiplier);
        if (maxComboAchieved >= RequiredComboCount)
            Advance();
    }
}
