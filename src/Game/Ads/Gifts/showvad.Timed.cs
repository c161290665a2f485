/*
 * Runs the timed bonuses and keeps the purse labels current. The Start methods, reached as video
 * rewards, set a timer; OnFrame then takes game time off each running timer, renews the hero's
 * health or stamina and redraws the labels. A timer at zero or below means no bonus.
 */
namespace Brightport.Game.Ads;

public sealed partial class showvad
{
    /// <summary>Game seconds of endless health.</summary>
    public float Hptime2 = 300;

    /// <summary>Game seconds of endless stamina.</summary>
    public float Mptime2 = 300;
    public int HealthForAdd = 1_000_000;
    public Label? Hptext;
    public Label? Mptext;
    public Label? Qiantext;
    public Label? Baoshitext;

    private readonly Dictionary<Label, int> shown = [];
    private float hptime1;
    private float mptime1;

    /// <summary>Whose health is raised. The hero can be replaced while the bonus lasts.</summary>
    private Player? player;

    private static Player Hero => PlayerManager.Instance.Player;

    protected override void OnFrame()
    {
        if (hptime1 > 0)
            KeepHealthUp();
        if (mptime1 > 0)
            KeepStaminaUp();
        ShowCountdown(Hptext, hptime1);
        ShowCountdown(Mptext, mptime1);
        Show(Qiantext, PlayerInfoManager.Money);
        Show(Baoshitext, PlayerInfoManager.Gems);
        if (Keys.WentDown(Key.J))
            Log.Info($"{Hero.Health.Max}");
    }

    /// <summary>
    /// Sets the timer and does not add to it: with 100 seconds left, another reward gives 300, not
    /// 400.
    /// </summary>
    private void StartEndlessHealth() => hptime1 = Hptime2;

    private void StartEndlessStamina()
    {
        mptime1 = Mptime2;
        Hero.Stats.Stamina.Setup();
    }

    private void KeepHealthUp()
    {
        hptime1 -= Clock.Delta;
        // The frame that ends the timer still gets here, with no holder. So the last player raised
        // gets UpdateStats then, just as when the hero is replaced.
        var holder = hptime1 > 0 ? Hero : null;
        if (holder != player)
            player.OrNull()?.UpdateStats();
        player = holder;
        player?.Health.Setup(HealthForAdd, HealthForAdd);
    }

    private void KeepStaminaUp()
    {
        mptime1 -= Clock.Delta;
        Hero.Stats.Stamina.Setup();
    }

    private void ShowCountdown(Label? label, float seconds)
    {
        label?.Object.SetActive(seconds > 0);
        Show(label, (int)seconds);
    }

    private void Show(Label? label, int number)
    {
        // This runs every frame, so the text is rebuilt only when the number changes. The
        // int.MinValue default lets a label's first 0 through.
        if (label is not null && shown.GetValueOrDefault(label, int.MinValue) != number)
            (shown[label], label.Text) = (number, $"{number}");
    }
}
