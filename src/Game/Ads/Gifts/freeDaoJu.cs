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

    /// <summary>The line logged as each pack comes up, made once.</summary>
    private static readonly string[] SelectedLines =
    [
        .. Enum.GetValues<GiftPack>().Select(pack => SelectedLine((int)pack)),
    ];

    public static int CurrSelected { get; private set; }

    /// <summary>Put away while a panel holds the game, to come back when play goes on.</summary>
    public bool IsAside { get; private set; }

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

    public void OnClose()
    {
        IsAside = false;
        Object.SetActive(false);
    }

    /// <summary>Only one question is on screen at a time, so the card steps aside for a panel that holds the game.</summary>
    public void StepAside()
    {
        Object.SetActive(false);
        IsAside = true;
    }

    public void ComeBack()
    {
        IsAside = false;
        Object.SetActive(true);
    }

    public void OnBtnClick()
    {
        var pack = (GiftPack)CurrSelected;
        showvad.Instance.FreeAd(CurrSelected, () => UseUp(pack));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Log.Info(
            CurrSelected >= 0 && CurrSelected < SelectedLines.Length
                ? SelectedLines[CurrSelected]
                : SelectedLine(CurrSelected)
        );
        ShowPack();
    }

    /// <summary>Draws the card's picture and name once for every pack, unseen, so that it comes up in play at no cost.</summary>
    public void RehearsePacks()
    {
        foreach (var icon in IconArr)
            Rehearsals.Add(Icon, icon);
        if (GiftType != 0 || IconName is not { } name)
            return;
        foreach (var caption in IconNameArr)
            Rehearsals.Add(name, (string)caption);
    }

    private static string SelectedLine(int id) => $"==_currSelected={id}";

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
