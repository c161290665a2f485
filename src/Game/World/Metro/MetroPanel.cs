namespace Brightport.Game.World;

/// <summary>The map on which a destination is chosen. The game is paused while it shows.</summary>
public sealed class MetroPanel : Component
{
    /// <summary>The stations' icon on the ordinary map.</summary>
    public Sprite MenuMapSprite = null!;

    public Sprite MetroMapSprite = null!;
    public Panel MetroPaneleAnimator = null!;
    public MenuPanelManager MenuManager = null!;

    public static MetroPanel Instance => MetroManager.Instance.MetroPanel;

    public void Open()
    {
        if (!PlayerManager.Instance.Player.IsDead)
            MenuManager.OpenPanel(MetroPaneleAnimator);
    }

    public void CheckSelected()
    {
        if (!Object.IsActive)
            return;
        var manager = MetroManager.Instance;
        // The choice shows even on the station where he stands, which is the ride back up its own stairs.
        foreach (var station in manager.Metros)
        {
            if (station == manager.TerminusMetro)
                station.MetroMark.Select();
            else if (station == manager.CurrentMetro)
                station.MetroMark.SetCurrent();
            else
                station.MetroMark.DisableSelected();
        }
    }

    /// <summary>He is below ground: his arrow would only cover the station that he stands in.</summary>
    protected override void OnEnable()
    {
        UIGame.Instance.Pause(this);
        ShowStationsAs(MetroMapSprite);
        Sole<MiniMap>.Current?.PlayerMark.HideIcon();
        CheckSelected();
    }

    protected override void OnDisable()
    {
        if (!MetroManager.InstanceExists)
            return;
        Sole<UIGame>.Current?.Resume(this);
        ShowStationsAs(MenuMapSprite);
        Sole<MiniMap>.Current?.ChangeMapSize(false);
    }

    private static void ShowStationsAs(Sprite icon)
    {
        foreach (var station in MetroManager.Instance.Metros)
            station.MetroMark.OrNull()?.SetMetroSprite(icon);
    }
}
