namespace Brightport.Game.Progression;

public sealed partial class GameEventManager
{
    /// <summary>Shows the marked quest's target on the map.</summary>
    public MarkForMiniMap? MMMark;

    /// <summary>Its children are the map marks of quest starts, by <see cref="Qwest.MMMarkId"/>.</summary>
    public SceneObject? MapMarksListTransform;

    /// <summary>It switches itself off when it has nothing to point at, and is woken from here.</summary>
    public DirectionArrow? Arrow;

    /// <summary>The quest that the marks and the arrow follow.</summary>
    public Qwest? MarkedQwest { get; private set; }

    public SceneObject? MarkedTarget => MarkedQwest?.GetQwestTarget();

    public void Mark(Qwest? qwest)
    {
        MarkedQwest = qwest;
        RefreshQwestArrow();
    }

    public void RefreshQwestArrow()
    {
        var show = MarkedTarget.Exists() && QwestProfile.QwestArrow;
        Arrow?.Object.SetActive(show);
        if (Sole<UIMarkManager>.Current is not { } marks)
            return;
        if (show)
            marks.TargetStaticMark = MarkedTarget;
        marks.ActivateStaticMark(show);
    }

    protected override void OnFrame()
    {
        if (!MMMark.Exists())
            return;
        MMMark.Object.SetActive(true);
        if (MarkedTarget is { } target)
        {
            MMMark.Object.Position = target.Position;
            MMMark.ShowIcon();
        }
        else
            MMMark.HideIcon();
    }

    private void ToggleQwestMark(Qwest qwest, bool on)
    {
        if (qwest.MMMarkId == Qwest.NoMark)
            return;
        var mark = qwest.MarkForMiniMap ??= MapMarksListTransform!.Children[qwest.MMMarkId].Require<MarkForMiniMap>();
        if (on)
            mark.Object.Position = qwest.StartPosition;
        else
            mark.HideIcon();
        mark.Object.SetActive(on);
        if (on)
            mark.ShowIcon();
    }
}
