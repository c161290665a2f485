/*
 * DailyBonusesManager copies one button per day and fills it through Show; a click hands the
 * button back, and its BonusID tells the manager which rewards to list.
 */
namespace Brightport.Game.Progression;

/// <summary>One day in the list of daily bonuses.</summary>
public sealed class DailyBonusUIButton : Component
{
    private static readonly Phrase Day = ("Day {0}", "第{0}天");

    public Image Image = null!;
    public Image Checkmark = null!;
    public Label Caption = null!;

    public int BonusID { get; private set; }

    public void BonusViewState(bool gained) => Checkmark.Object.SetActive(gained);

    public void OnClick() => DailyBonusesManager.Instance.SelectBonusUIButton(this);

    internal void Show(int index, DailyBonus bonus, bool gained)
    {
        BonusID = index;
        Image.Sprite = gained ? bonus.ReceivedIcon : bonus.Icon;
        // Indexes start at 0 and captions at 1, so index 0 reads "Day 1".
        Caption.Text = Day.With(index + 1);
        BonusViewState(gained);
    }
}
