namespace Brightport.Game.Combat;

/// <summary>Moves its object to the combo manager, where the effects on it keep running when their weapon is put away.</summary>
public sealed class CombosPlaceholder : Component
{
    protected override void OnStart()
    {
        if (Sole<ComboManager>.Found is { } combos)
            Object.SetParent(combos.Object);
    }
}
