/*
 * Writes the counter chosen by InfoType as text after a fixed prefix, whenever the base class
 * receives a value.
 */
namespace Brightport.Game.Ui;

public sealed class PlayerIntInfoDisplay : PlayerInfoDisplayBase
{
    public PlayerInfoType InfoType;
    public Label TextLink = null!;
    public Phrase BeforeText = "";

    protected override PlayerInfoType GetInfoType() => InfoType;

    protected override void Display() => TextLink.Text = $"{BeforeText}{InfoValue}";
}
