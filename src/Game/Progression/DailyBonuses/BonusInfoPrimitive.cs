namespace Brightport.Game.Progression;

/// <summary>One line of a day's rewards.</summary>
public sealed class BonusInfoPrimitive : Component
{
    public Image IconImage = null!;
    public Label InfoText = null!;
}
