namespace Brightport.Game.Ui;

/// <summary>The icon that stands on the screen for something in the world.</summary>
public class UIMarkViewBase : Component
{
    public Box m_Rect = null!;
    public Image m_Image = null!;
    public Fader m_CanvasGroup = null!;

    public Box Rect => m_Rect;

    public Color IconColor
    {
        get => m_Image.Color;
        set => m_Image.Color = value;
    }

    public void SetIconSprite(Sprite sprite) => m_Image.Sprite = sprite;

    public void Hide(bool hidden) => m_CanvasGroup.Opacity = hidden ? 0 : 1;

    /// <summary>What it takes up on the screen, in pixels about its own position.</summary>
    public virtual Rect Footprint => AboutItself(m_Rect.ScreenRect);

    private protected Rect AboutItself(Rect onScreen) =>
        onScreen with
        {
            X = onScreen.X - Object.Position.X,
            Y = onScreen.Y - Object.Position.Y,
        };
}
