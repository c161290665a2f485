namespace Brightport.Game.Ui;

/// <summary>A mark that shimmers between two colours and tells the distance.</summary>
public sealed class UIMarkView : UIMarkViewBase
{
    public Label m_DistanceLabel = null!;
    public Color m_ColorA = Color.White;
    public Color m_ColorB = Color.White;

    /// <summary>From A at 0 to B at 1, over real seconds. It repeats.</summary>
    public Curve m_Curve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    private int lastDistance = -1;

    /// <summary>The icon with the distance under it.</summary>
    public override Rect Footprint
    {
        get
        {
            var (icon, distance) = (m_Rect.ScreenRect, m_DistanceLabel.Box.ScreenRect);
            return AboutItself(
                Engine.Maths.Rect.Between(Vector2.Min(icon.Min, distance.Min), Vector2.Max(icon.Max, distance.Max))
            );
        }
    }

    public void ShowDistance(float distance)
    {
        if ((int)distance == lastDistance)
            return;
        lastDistance = (int)distance;
        m_DistanceLabel.Text = $"{lastDistance} M";
    }

    protected override void OnFrame()
    {
        var time = m_Curve.EndTime > 0 ? Clock.RealTime % m_Curve.EndTime : 0;
        IconColor = Color.Blend(m_ColorA, m_ColorB, m_Curve.At(time));
    }
}
