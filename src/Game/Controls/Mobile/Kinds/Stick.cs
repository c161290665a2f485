namespace Brightport.Game.PlayerInput.Mobile;

/// <summary>A stick that appears where a finger comes down on its side of the screen.</summary>
public sealed class Stick : BaseControl
{
    public float CircleSize = 160;
    public float HitSize = 32;

    /// <summary>Below 1, the share by which the stick is turned towards straight ahead.</summary>
    public float Sensitivity = 1;
    public Texture? MoveControlsCircle;
    public Texture? MoveControlsHit;

    private SimTouch? finger;

    public override ControlType Type => ControlType.Stick;

    public override void GameUpdate() => finger = DetectTouches();

    /// <summary>Grows with the square of the finger's travel, up to 1 on each axis.</summary>
    public override Vector2 GetInputAxis()
    {
        var reach = (CircleSize - HitSize) / 2;
        if (finger is null || reach <= 0)
            return Vector2.Zero;
        var travel = new Vector3(finger.Position - finger.StartPosition, 0) / reach;
        if (Sensitivity < 1)
            travel = Vector3.BlendArc(travel, Vector3.Up * travel.Length(), Sensitivity);
        return Vector2.Clamp(travel.AsVector2() * travel.Length(), -Vector2.One, Vector2.One);
    }

    public override void Draw()
    {
        if (finger is null)
            return;
        if (MoveControlsCircle is not null)
            Overlay.Picture(Rect.Around(FromTop(finger.StartPosition), new(CircleSize)), MoveControlsCircle);
        if (MoveControlsHit is not null)
            Overlay.Picture(Rect.Around(FromTop(finger.Position), new(HitSize)), MoveControlsHit);
    }

    protected override void MapKeys(LayoutEntry entry)
    {
        base.MapKeys(entry);
        entry.Map("CircleSize", ref CircleSize);
        entry.Map("HitSize", ref HitSize);
        entry.Map("Sensitivity", ref Sensitivity);
        entry.Map("MoveControlsCircle", ref MoveControlsCircle);
        entry.Map("MoveControlsHit", ref MoveControlsHit);
    }
}
