namespace Brightport.Game.Ui;

/// <summary>Its object belongs to one of the two languages.</summary>
public sealed class Chinese_show : Component
{
    public showType ChinaShow;

    public enum showType
    {
        chinese_show,
        english_show,
    }

    public void Showorhide() => Object.SetActive(Language.IsChinese == (ChinaShow == showType.chinese_show));
}
