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

    /// <summary>The map's layer, looked up by its name once in a run.</summary>
    private static int miniMapLayerNumber = -1;

    /// <summary>What the rig follows.</summary>
    public SceneObject? Target;

    /// <summary>With none, the main camera.</summary>
    public SceneObject? GameCamera;
    public Camera MiniMapCamera = null!;
    public WorldSpaceForMiniMap WorldSpace = null!;

    /// <summary>
    /// Laid over the map's picture, it would hide the dots of whoever is about him; without one, the hero's arrow on
    /// the map stands on the minimap as well, under those dots.
    /// </summary>
    public Image? PlayerIcon;
    public Image VisibleAreaImage = null!;
    public Material MapPlaneShader = Material.Translucent;
    public float MiniMapOrthographicSize = 120;
    public float FullMapOrthographicSize = 550;

    /// <summary>Kept for the designers' sake: the full map zooms out only as far as the world and its border.</summary>
    public float MaxOrthographicSize = 1600;
    public CircleHighlight? m_HighLightPrefab;

    /// <summary>The player's waypoint.</summary>
    public SceneObject UserMark = null!;

    /// <summary>The hero's arrow on the full map, and on the minimap when there is no <see cref="PlayerIcon"/>.</summary>
    public MarkForMiniMap PlayerMark = null!;
    public Texture? MapTexture;

    /// <summary>Pixels of the map's picture.</summary>
    public Vector2 MapTextureResolution = new(1024);
    public Color TintColor = new(1, 1, 1, 0.9f);
    public Color SpecularColor = new(1, 1, 1, 0.9f);
    public Color EmessiveColor = new(0, 0, 0, 0.9f);

    /// <summary>The hero, to whom the rig goes back.</summary>
    private SceneObject? firstTarget;

    public static MiniMap Instance => Sole<MiniMap>.Located;

    public bool IsFullScreen { get; private set; }

    public void SetTarget(SceneObject target) => Target = target;

    public void ResetTarget()
    {
        firstTarget = PlayerManager.Instance.Player.Object;
        Target = firstTarget;
    }

    public void ChangeMapSize(bool fullScreen)
    {
        IsFullScreen = fullScreen;
        MiniMapCamera.OrthographicSize = fullScreen ? FullMapOrthographicSize : MiniMapOrthographicSize;
        PlayerMark.Object.SetActive(fullScreen || PlayerIcon is null);
        if (!fullScreen && PlayerIcon is null)
            PlayerMark.ShowIcon();
        if (Target.Exists() && PlayerMark.Object.IsActive)
            PlaceHeroMark(Target);
    }

    protected override void OnCreate()
    {
        if (miniMapLayerNumber == -1)
            miniMapLayerNumber = LayerNamed(MiniMapLayerName);
        Sole<MiniMap>.Claim(this);
        MiniMapCamera.Mask = LayerMask.Of(miniMapLayerNumber);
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

    private static int LayerNamed(string name) =>
        (int)(
            typeof(Layers).GetField(name)?.GetRawConstantValue()
            ?? throw new InvalidOperationException($"There is no layer {name}")
        );

    private static void ShowHeading(Image needle, SceneObject of) =>
        needle.Object.LocalAngles = new Vector3(0, 0, -of.Angles.Y);

    private void Follow(SceneObject target)
    {
        Object.Position = target.Position.Flat;
        if (PlayerIcon is null)
            PlaceHeroMark(target);
        else
            ShowHeading(PlayerIcon, target);
        if ((GameCamera.OrNull() ?? Camera.Main?.Object) is { } camera)
            ShowHeading(VisibleAreaImage, camera);
    }

    private void PlaceHeroMark(SceneObject target)
    {
        PlayerMark.Object.Position = target.Position;
        PlayerMark.RotateIcon(target.Angles);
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
