namespace Brightport.Game.Ui;

/// <summary>
/// A camera that looks straight down on a picture of the city, on a layer of its own. It follows its target, or as
/// the full map it is scrolled, zoomed and tapped.
/// </summary>
public sealed partial class MiniMap : Component
{
    public const string MiniMapLayerName = "MiniMap";
    public const string HorizontalScrollAxis = "Horizontal_Map";
    public const string VerticalScrollAxis = "Vertical_Map";
    public const string ZoomAxis = "MapZoom";

    private const string ShaderSpecularColorPropertyName = "_SpecColor";
    private const string ShaderEmissionPropertyName = "_Emission";

    /// <summary>What the rig follows.</summary>
    public SceneObject? Target;

    /// <summary>With none, the main camera.</summary>
    public SceneObject? GameCamera;
    public Camera MiniMapCamera = null!;
    public WorldSpaceForMiniMap WorldSpace = null!;
    public Image PlayerIcon = null!;
    public Image VisibleAreaImage = null!;
    public Material MapPlaneShader = Material.Translucent;
    public float MiniMapOrthographicSize = 120;
    public float FullMapOrthographicSize = 550;
    public CircleHighlight? m_HighLightPrefab;

    /// <summary>The player's waypoint.</summary>
    public SceneObject UserMark = null!;

    /// <summary>The hero's arrow on the full map.</summary>
    public MarkForMiniMap PlayerMark = null!;
    public Texture? MapTexture;
    public Color TintColor = new(1, 1, 1, 0.9f);
    public Color SpecularColor = new(1, 1, 1, 0.9f);
    public Color EmessiveColor = new(0, 0, 0, 0.9f);

    public static MiniMap Instance => Sole<MiniMap>.Located;

    public bool IsFullScreen { get; private set; }

    public void SetTarget(SceneObject target) => Target = target;

    public void ResetTarget() => Target = PlayerManager.Instance.Player.Object;

    public void ChangeMapSize(bool fullScreen)
    {
        IsFullScreen = fullScreen;
        MiniMapCamera.OrthographicSize = fullScreen ? FullMapOrthographicSize : MiniMapOrthographicSize;
        PlayerMark.Object.SetActive(fullScreen);
        if (!fullScreen || !Target.Exists())
            return;
        PlayerMark.Object.Position = Target.Position;
        PlayerMark.RotateIcon(Target.Angles);
    }

    protected override void OnCreate()
    {
        Sole<MiniMap>.Claim(this);
        MiniMapCamera.Mask = LayerMask.Of(Layers.MiniMap);
        ChangeMapSize(false);
        AddMapPlane();
    }

    protected override void OnAfterFrame()
    {
        if (!Target.Exists())
            return;
        if (IsFullScreen)
            FullMapControll();
        else
            Follow(Target);
    }

    private static void ShowHeading(Image needle, SceneObject of) =>
        needle.Object.LocalAngles = new Vector3(0, 0, -of.Angles.Y);

    private void Follow(SceneObject target)
    {
        Object.Position = target.Position.Flat;
        ShowHeading(PlayerIcon, target);
        if ((GameCamera.OrNull() ?? Camera.Main?.Object) is { } camera)
            ShowHeading(VisibleAreaImage, camera);
    }

    private void AddMapPlane()
    {
        var material = MapPlaneShader.Copy();
        material.Color = TintColor;
        material.Properties.Set(ShaderSpecularColorPropertyName, SpecularColor);
        material.Properties.Set(ShaderEmissionPropertyName, EmessiveColor);
        WorldSpace.Lay(
            "MapPlane",
            new SpriteView
            {
                Material = material,
                Texture = MapTexture,
                Size = WorldSpace.Size,
            }
        );
    }
}
