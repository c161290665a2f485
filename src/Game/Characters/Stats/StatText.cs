/*
 * Writes the current value, without decimals, into a label looked up on first use.
 */
namespace Brightport.Game.Characters;

public sealed class StatText : CharacterStatDisplay
{
    private Label? text;

    public override void UpdateDisplayValue() =>
        (text ??= FindWidget<Label>("Can't find Text"))?.Text = Current.ToString("F0");

    public override void OnChanged(float amount) { }
}
