namespace Brightport.Game.Ui;

/// <summary>A kind of screen mark.</summary>
/// <param name="Offset">Metres along the world's X and Y from the target.</param>
/// <param name="HideDistance">The mark hides while the hero is nearer than this; at 0, never.</param>
public readonly record struct MarkDetails(
    string MarkType,
    Sprite Icon,
    Color Color,
    Vector3 Scale,
    Vector2 Offset,
    float HideDistance
);
