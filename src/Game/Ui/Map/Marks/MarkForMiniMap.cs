/*
 * Draws a sprite for its object in the map's space and keeps it in step while shown. DrawIcon
 * finds the map and lays the icon once; creation, enabling and RotateIcon all call it, so a later
 * call can succeed where an earlier one found no map. Show sets the drawing flag that OnAfterFrame
 * depends on. OnAfterFrame places and scales the icon, then asks PlaceArrow whether an arrow
 * replaces it, and activates one of the two.
 */
namespace Brightport.Game.Ui;

/// <summary>Keeps an icon on the map over its object; beyond the minimap's reach, an arrow on the rim instead.</summary>
public class MarkForMiniMap : Component
{
    public const int MMLayer = Layers.MiniMap;

    public Sprite IconImage = null!;

    /// <summary>It points up. A mark without one never leaves its place.</summary>
    public Sprite? ArrowImage;
    public bool RotateArrow = true;

    /// <summary>When off, the arrow shows only within <see cref="NotFullMapVisibleRange"/>.</summary>
    public bool FullMapArrow = true;
    public float NotFullMapVisibleRange;
    public Color Color = Color.White;
    public MiniMapMarkScale MarkScale = new();

    /// <summary>Metres above the other icons.</summary>
    public float SortLayer;

    /// <summary>Adds a pulsing ring.</summary>
    public bool HighLight;

    private MiniMap? miniMap;
    private bool drawing;
    private SpriteView? drawedIconSprite;
    private SpriteView? drawedArrowSprite;

    /// <summary>The icons' height over the map.</summary>
    private float iconY;

    /// <summary>The icon takes its colour on the next frame.</summary>
    private bool isNotSetColor;

    /// <summary>Null in a scene without a map.</summary>
    public SpriteView? DrawedIcon => drawedIconSprite;
    public SpriteView? DrawedArrow => drawedArrowSprite;

    public void ShowIcon() => Show(true);

    public void HideIcon() => Show(false);

    /// <summary>Turns the icon to the heading among these angles.</summary>
    public void RotateIcon(Vector3 angles)
    {
        DrawIcon();
        DrawedIcon?.Object.Rotation = WorldSpaceForMiniMap.Lying(angles.Y);
    }

    /// <summary>
    /// MarkButton calls this on a tap; a plain mark does nothing, while MetroMarkForMiniMap
    /// overrides it.
    /// </summary>
    public virtual void MarckOnClick() { }

    protected virtual void DrawIcon()
    {
        miniMap ??= Sole<MiniMap>.Found;
        if (drawedIconSprite is not null || miniMap is null)
            return;
        // Read only when the icon is laid, so a later change to SortLayer does not move it.
        iconY = miniMap.WorldSpace.Object.Position.Y + SortLayer + 1;
        isNotSetColor = true;
        drawedIconSprite = Lay(miniMap, "MapIcon", IconImage, MarkScale.Icon);
        drawedIconSprite.Object.Position = OnTheMap(Object);
    }

    protected override void OnCreate() => DrawIcon();

    protected override void OnEnable()
    {
        DrawIcon();
        ShowIcon();
    }

    protected override void OnDisable() => HideIcon();

    protected override void OnDestroy()
    {
        // The views were laid through the map's WorldSpace, not under this object, so the mark
        // destroys them itself.
        DrawedIcon.OrNull()?.Object.Destroy();
        DrawedArrow.OrNull()?.Object.Destroy();
    }

    protected override void OnAfterFrame()
    {
        if (!drawing || !miniMap.Exists() || !DrawedIcon.Exists())
            return;
        var place = OnTheMap(Object);
        // On the full map icons grow with the view: an orthographic size of 300 and a reduction of
        // 100 add 3 to the scale. The minimap adds nothing.
        var growth = miniMap.IsFullScreen
            ? miniMap.MiniMapCamera.OrthographicSize / MarkScale.ScaleCounterReduction
            : 0;
        (DrawedIcon.Object.Position, DrawedIcon.Object.LocalScale) = (place, new Vector3(MarkScale.Icon + growth));
        // Set once, not in each frame, so a colour that MetroMarkForMiniMap gives the icon lasts
        // until the mark is next shown.
        if (isNotSetColor)
            (DrawedIcon.Color, isNotSetColor) = (Color, false);

        var isArrow = PlaceArrow(miniMap, place);
        DrawedArrow?.Object.SetActive(isArrow);
        DrawedIcon.Object.SetActive(!isArrow);
    }

    /// <summary>Tells whether the arrow stands in for the icon.</summary>
    private bool PlaceArrow(MiniMap map, Vector3 place)
    {
        if (ArrowImage is null || map.IsFullScreen || !map.Target.Exists())
            return false;
        var centre = OnTheMap(map.Target);
        // Both points have iconY as their height, so the distance is measured flat.
        var way = place - centre;
        var visibleRange = map.MiniMapOrthographicSize - MarkScale.MarkVisibleOffset;
        // With a minimap size of 50 and an offset of 5, a mark 60 metres away gets an arrow 45
        // metres from the centre. If FullMapArrow is off and the limit is 55, it gets none, and
        // the icon stays at its true place.
        if (way.Length() <= visibleRange || (!FullMapArrow && way.Length() >= NotFullMapVisibleRange))
            return false;

        // Laid on first need, so a mark that stays within range never has an arrow.
        drawedArrowSprite ??= Lay(map, "ArrowIcon", ArrowImage, MarkScale.Arrow);
        drawedArrowSprite.Object.SetPose(
            centre + way.Normalized * visibleRange,
            WorldSpaceForMiniMap.Lying(RotateArrow ? way.Yaw : 0)
        );
        return true;
    }

    private Vector3 OnTheMap(SceneObject thing) => thing.Position with { Y = iconY };

    private void Show(bool shown)
    {
        // Lay also reads this flag, so a view laid before the mark is shown starts disabled.
        drawing = shown;
        isNotSetColor = shown;
        foreach (var view in (ReadOnlySpan<SpriteView?>)[DrawedIcon, DrawedArrow])
        {
            if (view.Exists())
                (view.Enabled, view.Color) = (shown, Color with { A = 1 });
        }
    }

    private SpriteView Lay(MiniMap map, string name, Sprite sprite, float size)
    {
        var view = map.WorldSpace.Lay(
            name,
            new SpriteView
            {
                Texture = sprite.Texture,
                Color = Color,
                SortingOrder = 1,
                Enabled = drawing,
            }
        );
        view.Object.LocalScale = new Vector3(size);
        // Runs for icon and arrow alike, so each carries its own ring.
        if (HighLight)
            map.m_HighLightPrefab?.CopyObject(view.Object).m_ControlSpriteRender = view;
        return view;
    }
}
