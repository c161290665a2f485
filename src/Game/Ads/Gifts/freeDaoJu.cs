namespace Brightport.Game.Ads;

/// <summary>Offers a gift pack for a video. Each is given once in a run, but for the gems, which never run out.</summary>
public sealed class freeDaoJu : dialogclose
{
    /// <summary>A picture for each <see cref="GiftPack"/>.</summary>
    public Sprite[] IconArr = [];
    public Phrase[] IconNameArr = [];
    public Image Icon = null!;
    public Label? IconName;

    /// <summary>At 0 the pack's name is shown too.</summary>
    public int GiftType;

    public static int CurrSelected { get; private set; }

    /// <summary>The packs that can still be offered.</summary>
    private static List<GiftPack> Lbs =>
        Library.Obtain<List<GiftPack>>(nameof(GiftPack), static () => [.. Enum.GetValues<GiftPack>()]);

    public void ShowRandomLibao() => ShowLiBao((int)Dice.Pick(Lbs));

    public void ShowLiBao(int id)
    {
        CurrSelected = id;
        Object.SetActive(true);
        ShowPack();
    }

    public void OnClose() => Object.SetActive(false);

    public void OnBtnClick()
    {
        var pack = (GiftPack)CurrSelected;
        showvad.Instance.FreeAd(CurrSelected, () => UseUp(pack));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Log.Info($"==_currSelected={CurrSelected}");
        ShowPack();
    }

    private void ShowPack()
    {
        Icon.Sprite = IconArr[CurrSelected];
        if (GiftType == 0)
            IconName?.Text = IconNameArr[CurrSelected];
    }

    private void UseUp(GiftPack pack)
    {
        if (pack != GiftPack.Gems)
            Lbs.Remove(pack);
        OnClose();
    }
}
