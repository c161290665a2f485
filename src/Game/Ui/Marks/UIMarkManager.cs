using Brightport.Game.Vehicles;

namespace Brightport.Game.Ui;

/// <summary>Keeps icons on the screen over things in the world: one for the quest's target, and any number of others.</summary>
public sealed class UIMarkManager : Component
{
    private static readonly Vector2 CenterViewPort = new(0.5f);

    /// <summary>Viewports from the middle at which the mark of a target behind the camera is put, far off the screen.</summary>
    private const float BehindReach = 20;

    /// <summary>The tries, each a little nearer the middle, of a mark that would lie under or over the HUD.</summary>
    private const int StepsAside = 20;

    /// <summary>Pixels kept clear round each piece of the HUD.</summary>
    private const float CoverGap = 8;

    /// <summary>Pixels between two marks that would lie one on the other, once they are set side by side.</summary>
    private const float MarkGap = 4;

    /// <summary>Passes over the marks that are set apart; a few settle a handful of marks about one place.</summary>
    private const int ApartPasses = 4;

    /// <summary>
    /// How many times as far as another a thing is, from which it is drawn so much smaller that the other's mark stands
    /// on its body.
    /// </summary>
    private const float FarBehind = 2;

    /// <summary>What hides a car from the camera: the city, and other vehicles.</summary>
    private static readonly LayerMask SightBlockers = Layers.Scenery | LayerMask.Of(Layers.BigDynamic);

    /// <summary>With none, the main camera.</summary>
    public Camera? m_Camera;
    public MarkContainer m_StaticMark = new();

    public Rect m_RectView = new(0.1f, 0.1f, 0.8f, 0.8f);
    public SceneObject? m_DialogWindow;
    public MarkListBase m_MarksData = new();
    public SceneObject m_MarkParent = null!;
    public UIMarkViewBase m_MarkTemplate = null!;

    /// <summary>
    /// Pieces of the HUD. The quest's mark steps aside from one that is shown, towards the middle; any other mark that
    /// would lie on one hides.
    /// </summary>
    public List<Box> m_Covers = [];

    private readonly List<MarkContainer> m_DinamicMarks = [];

    /// <summary>This frame's shown dynamic marks, the nearest first, with where each stands on the screen.</summary>
    private readonly List<(MarkContainer Container, float Distance, Vector2 Pixel)> shown = [];

    public static UIMarkManager Instance => Sole<UIMarkManager>.Located;

    public IReadOnlyList<MarkContainer> DinamicMarks => m_DinamicMarks;
    public static bool InstanceExist => Sole<UIMarkManager>.Current.Exists();

    public bool IsCanViewMark => m_DialogWindow is not { IsActive: true };

    public SceneObject? TargetStaticMark
    {
        get => m_StaticMark.Target;
        set => m_StaticMark.Target = value;
    }

    public void ActivateStaticMark(bool active) => m_StaticMark.Mark.Object.SetActive(active);

    public MarkContainer AddDinamicMark(SceneObject? target, string typeMark)
    {
        var details = m_MarksData.GetMarkByType(typeMark);
        var container = new MarkContainer { Mark = m_MarkTemplate.CopyObject(m_MarkParent), Target = target };
        container.Setup(details);
        m_DinamicMarks.Add(container);
        return container;
    }

    public void RemoveDinamicMarks(MarkContainer? mark)
    {
        if (mark is null || !m_DinamicMarks.Remove(mark))
            return;
        mark.Target = null;
        mark.Mark.Object.Destroy();
    }

    protected override void OnCreate() => Sole<UIMarkManager>.Replace(this);

    // The cameras move after the frame hooks, and a mark placed before them would trail by a frame.
    protected override void OnOverlay()
    {
        if ((m_Camera.OrNull() ?? Camera.Main) is not { } camera)
            return;
        Refresh(m_StaticMark, camera, m_StaticMark.Target.OrNull());
        shown.Clear();
        foreach (var container in m_DinamicMarks)
            Refresh(container, camera, container.Target is { IsActive: true } target ? target : null);
        SetApart(camera);
    }

    private static Vector3 Viewer(Camera camera) =>
        Sole<PlayerInteractionsManager>.Current?.GetPlayerPosition() ?? camera.ViewportToWorld(CenterViewPort, 0.5f);

    private void Refresh(MarkContainer container, Camera camera, SceneObject? target)
    {
        var distance = target is null ? 0 : Vector3.Distance(Viewer(camera), target.Position);
        if (
            target is null
            || !IsCanViewMark
            || distance < container.MinDistanceView
            || (container != m_StaticMark && IsVehicleOutOfSight(camera, target))
        )
        {
            container.Mark.Hide(true);
            return;
        }
        var place = ViewportPlace(camera, Foot(target), container.Offset);
        var pixel = camera.PixelRect.Min + place * camera.PixelRect.Size;
        if (container == m_StaticMark)
            pixel = ClearOfTheHud(container.Mark, pixel, camera.PixelRect.Centre);
        container.Mark.Object.Position = new Vector3(pixel, 0);
        var isCovered = container != m_StaticMark && IsCovered(Footprint(container.Mark, pixel));
        container.Mark.Hide(isCovered);
        (container.Mark as UIMarkView)?.ShowDistance(distance);
        if (container != m_StaticMark && !isCovered)
            shown.Add((container, distance, pixel));
    }

    /// <summary>
    /// Two things seen one behind the other, such as cars parked in a row down the street, would have their marks
    /// drawn one on the other, and read as one. Each such pair moves apart sideways, half the way each, so that both
    /// stay over what they mark; one that is moved onto the HUD hides as any other does. A mark just over a car near
    /// by stands on the body of one far behind it, drawn much smaller there: the far one's mark waits, as two marks
    /// there would read as both the far one's and the near one's as none.
    /// </summary>
    private void SetApart(Camera camera)
    {
        if (shown.Count < 2)
            return;
        shown.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        HideBehindNearer(camera);
        for (var pass = 0; pass < ApartPasses && MoveApart(); pass++) { }
        foreach (var (container, _, pixel) in shown)
        {
            container.Mark.Object.Position = new Vector3(pixel, 0);
            container.Mark.Hide(IsCovered(Footprint(container.Mark, pixel)));
        }
    }

    /// <summary>
    /// Hides, and leaves out of the setting apart, the mark of each vehicle much farther than another when either's
    /// mark stands on the other: on its body, or between its body and the top of its mark.
    /// </summary>
    private void HideBehindNearer(Camera camera)
    {
        for (var j = shown.Count - 1; j > 0; j--)
        {
            var far = shown[j];
            if (far.Container.Target!.Get<DrivableVehicle>() is null)
                continue;
            var farMark = Footprint(far.Container.Mark, far.Pixel);
            var farZone = Zone(camera, far.Container.Target!, farMark);
            for (var i = 0; i < j; i++)
            {
                var near = shown[i];
                var nearMark = Footprint(near.Container.Mark, near.Pixel);
                if (
                    near.Container.Target!.Get<DrivableVehicle>() is null
                    || far.Distance <= FarBehind * near.Distance
                    || !(Zone(camera, near.Container.Target!, nearMark).Overlaps(farMark) || farZone.Overlaps(nearMark))
                )
                    continue;
                far.Container.Mark.Hide(true);
                shown.RemoveAt(j);
                break;
            }
        }
    }

    /// <summary>What a thing and its mark take up on the screen together: a vehicle's body up to the mark's top.</summary>
    private static Rect Zone(Camera camera, SceneObject target, Rect mark)
    {
        if (Body(camera, target) is not { } body)
            return mark;
        var (least, most) = (Vector2.Min(body.Min, mark.Min), Vector2.Max(body.Max, mark.Max));
        return Rect.Between(least, most);
    }

    /// <summary>Where a vehicle is seen, as the box that its model fills; none for anything else.</summary>
    private static Rect? Body(Camera camera, SceneObject target)
    {
        if (target.Get<DrivableVehicle>() is not { VehicleSpecificPrefab: { } model })
            return null;
        var half = new Vector3(model.MaxWidth, 0, model.MaxLength) / 2;
        return camera.WorldToScreen(new Bounds(-half, half with { Y = model.MaxHeight }), target.Matrix);
    }

    /// <summary>Moves each pair of marks that overlap just clear of each other; false when none overlapped.</summary>
    private bool MoveApart()
    {
        var moved = false;
        for (var i = 0; i < shown.Count; i++)
        for (var j = i + 1; j < shown.Count; j++)
        {
            var (first, second) = (shown[i], shown[j]);
            var (a, b) = (Footprint(first.Container.Mark, first.Pixel), Footprint(second.Container.Mark, second.Pixel));
            if (!a.Overlaps(b))
                continue;
            var across = b.Centre.X - a.Centre.X;
            // Exactly in line, the nearer keeps the left.
            var side = across < 0 ? -1 : 1;
            var half = ((a.Width + b.Width) / 2 + MarkGap - MathF.Abs(across)) / 2;
            shown[i] = first with { Pixel = first.Pixel - new Vector2(side * half, 0) };
            shown[j] = second with { Pixel = second.Pixel + new Vector2(side * half, 0) };
            moved = true;
        }
        return moved;
    }

    /// <summary>
    /// A car's mark is over a car that the player sees there. One beyond the far clip is not drawn, and one behind a
    /// building or a taller vehicle would have its mark float on the building's front or the other's roof, where it
    /// reads as the other's: either mark waits until the car comes into view. Cars are in every street, so one in sight
    /// is near.
    /// </summary>
    private static bool IsVehicleOutOfSight(Camera camera, SceneObject target)
    {
        if (target.Get<DrivableVehicle>() is null)
            return false;
        var (eye, roof) = (camera.Object.Position, Foot(target));
        var distance = Vector3.Distance(eye, roof);
        return distance > camera.FarClip
            || Probe.FirstRayHit(
                eye,
                roof - eye,
                hit => !hit.Collider.IsTrigger && !hit.Collider.Object.IsWithin(target),
                distance,
                SightBlockers
            )
                is not null;
    }

    /// <summary>
    /// The point that a mark's offset lifts it from: a vehicle's own top, so that its mark clears a van's roof as it
    /// does a coupé's, and the target's own point for anything else.
    /// </summary>
    private static Vector3 Foot(SceneObject target) =>
        target.Get<DrivableVehicle>() is { VehicleSpecificPrefab: { } model }
            ? target.Position + target.Up * model.MaxHeight
            : target.Position;

    /// <summary>
    /// Where the target is seen, off the screen too. One behind the camera is put far outside, on the side where it
    /// lies; one straight behind, below.
    /// </summary>
    private static Vector2 ViewportPlace(Camera camera, Vector3 target, Vector3 offset)
    {
        var seen = camera.WorldToViewport(target + offset);
        if (seen.Z >= 0)
            return seen.AsVector2();
        var away = CenterViewPort - camera.WorldToViewport(target).AsVector2();
        var side = away.LengthSquared() > 1e-8f ? away.Normalized : -Vector2.UnitY;
        return CenterViewPort + BehindReach * side;
    }

    /// <summary>
    /// The quest's own mark, which says which way to go and how far. A mark over a thing stays on it, and hides while it
    /// would lie on the HUD, where the thing is hidden too: moved aside, it would float over the road, or at his feet.
    /// </summary>
    private Vector2 ClearOfTheHud(UIMarkViewBase mark, Vector2 pixel, Vector2 middle)
    {
        for (var step = 0; step < StepsAside; step++)
        {
            var tried = Vector2.Lerp(pixel, middle, (float)step / StepsAside);
            if (!IsCovered(Footprint(mark, tried)))
                return tried;
        }
        return middle;
    }

    private static Rect Footprint(UIMarkViewBase mark, Vector2 pixel) =>
        mark.Footprint with
        {
            X = mark.Footprint.X + pixel.X,
            Y = mark.Footprint.Y + pixel.Y,
        };

    private bool IsCovered(Rect footprint)
    {
        foreach (var cover in m_Covers)
            if (cover.Object.IsActive && (cover.Get<Fader>()?.Opacity ?? 1) > 0 && Overlaps(cover, footprint))
                return true;
        return false;
    }

    /// <summary>The piece's own box, or one just under it, such as the key cap that stands out below a button.</summary>
    private static bool Overlaps(Box cover, Rect footprint)
    {
        if (cover.ScreenRect.Grown(CoverGap).Overlaps(footprint))
            return true;
        foreach (var part in cover.Object.Children)
            if (part.IsActive && part.Get<Box>() is { } box && box.ScreenRect.Grown(CoverGap).Overlaps(footprint))
                return true;
        return false;
    }
}
