namespace Brightport.Game.Ui;

/// <summary>A box of text that shows for a while beside a widget, towards the middle of the screen.</summary>
public sealed class UIDescriptor : Widget
{
    public SceneObject Container = null!;
    public Label DescriptionText = null!;

    public static UIDescriptor Instance => Sole<UIDescriptor>.Located;

    /// <param name="showedTime">Real seconds.</param>
    public void ShowInfo(Box target, string description, float showedTime)
    {
        Container.SetActive(true);
        DescriptionText.Text = description;

        // It keeps its own parent: a target may be pooled or destroyed while the box still shows.
        var beside = target.ScreenRect;
        var inwards = new Vector2(
            beside.Centre.X <= Screen.Width / 2f ? 1 : -1,
            beside.Centre.Y <= Screen.Height / 2f ? 1 : -1
        );
        Object.Position = new Vector3(beside.Centre + inwards * (beside.Size + Box.ScreenRect.Size) / 2, 0);

        StopRoutines();
        StartRoutine(HideAfter(showedTime));
    }

    public void HideInfo()
    {
        Container.SetActive(false);
        StopRoutines();
    }

    protected override void OnCreate() => Sole<UIDescriptor>.Replace(this);

    protected override void OnDisable() => HideInfo();

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        HideInfo();
    }
}
