namespace Brightport.Game.Ui;

/// <summary>A screen mark and what it points at.</summary>
public sealed class MarkContainer
{
    public UIMarkViewBase Mark = null!;
    public SceneObject? Target;

    /// <summary>The mark hides while the hero is nearer than this; at 0, never.</summary>
    public float MinDistanceView = 3;
    public Vector3 Offset;

    public void Setup(MarkDetails details)
    {
        Mark.SetIconSprite(details.Icon);
        Mark.IconColor = details.Color;
        Mark.Object.LocalScale = details.Scale;
        (MinDistanceView, Offset) = (details.HideDistance, new Vector3(details.Offset, 0));
    }
}
