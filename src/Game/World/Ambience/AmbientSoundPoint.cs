namespace Brightport.Game.World;

/// <summary>Loops the sounds of a place while the hero is in it, and gives way to the zones inside it.</summary>
public sealed partial class AmbientSoundPoint : Component, IEnterListener, IExitListener
{
    private const string AmbiantSoundLayerName = "AmbiantSound";
    private const string PointsParetName = "AudioSorses";
    private const float DetectTimeOut = 0.5f;

    /// <summary>Metres beyond a box zone's reach at which its trigger is switched on, to be ready when he comes in.</summary>
    private const float SwithOfset = 20;

    /// <summary>Beyond this share of the zone's reach the sounds fade to their minimum.</summary>
    private const float MuteLerpSensitivity = 0.9f;

    /// <summary>Draws every zone.</summary>
    public static bool AllGizmos;

    private static int ambiantSoundLayer = -1;

    public ZoneType CurrZoneType;
    public Vector3 BoxRect;

    /// <summary>The radius of a sphere zone. A box zone works out its own.</summary>
    public float SwitchingDistance = 10;

    public Color GizmosColor = new(0, 1, 1);

    private readonly HashSet<Collider> heroesInside = [];
    private List<AmbientSoundPoint> ambientSoundPoints = [];
    private SceneObject? pointsParent;
    private BoxCollider? boxTrigger;
    private bool muting;

    public enum ZoneType
    {
        Sphere,
        Box,
    }

    public bool IsPlaing { get; private set; }

    private float HeroDistance => Vector3.Distance(PlayerManager.Hero!.Position, Object.Position);

    /// <summary>Whether the zone should fall quiet: the hero is at its edge, or in a zone inside it.</summary>
    public bool CheckChildsPoints() =>
        HeroDistance > MuteLerpSensitivity * SwitchingDistance
        || ambientSoundPoints.Exists(zone => zone != this && zone.IsPlaing);

    /// <summary>A box zone hears the hero by the volume that goes with him into vehicles, and nobody else.</summary>
    public void OnEnter(Collider other)
    {
        if (other.Get<CharacterSource>().Exists() && heroesInside.Add(other) && heroesInside.Count == 1)
            StartPlayingSounds();
    }

    public void OnExit(Collider other)
    {
        if (heroesInside.Remove(other) && heroesInside.Count == 0)
            StopPlayingSounds();
    }

    protected override void OnStart()
    {
        SetLevel(SoundManager.Instance.GetSoundValue());
        SoundManager.Instance.AddValueChangeByType(SoundManager.SoundType.GameSound, SetLevel);
        CallLater(SetUp, DetectTimeOut);
    }

    protected override void OnFrame()
    {
        if (IsPlaing)
            Mute(muting);
        if (AllGizmos && CurrZoneType == ZoneType.Box)
            DebugLines.Box(Object.Position, BoxRect, Object.Rotation, GizmosColor);
        else if (AllGizmos)
            DebugLines.Sphere(Object.Position, SwitchingDistance, GizmosColor);
    }

    private void SetUp()
    {
        ambientSoundPoints = Object.GetAllBelow<AmbientSoundPoint>();
        ambiantSoundLayer = Layers.NameToLayer(AmbiantSoundLayerName);
        Object.Layer = ambiantSoundLayer;
        if (CurrZoneType == ZoneType.Box)
        {
            SwitchingDistance = Vector3.Sum(BoxRect) / 3;
            boxTrigger = Object.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = BoxRect,
                    Enabled = false,
                }
            );
            Object.Add<ActivateOnTriggerStayHack>();
        }
        pointsParent = Object.Root.Find(PointsParetName) ?? Object.Root.AddChild(PointsParetName);
        CreateSources(pointsParent);
        CallRepeatedly(Detect, 0, DetectTimeOut);
    }

    private void Detect()
    {
        if (PlayerManager.Hero is null)
            return;
        var distance = HeroDistance;
        if (boxTrigger is not null)
            boxTrigger.Enabled = distance < SwitchingDistance + SwithOfset;
        else if (distance < SwitchingDistance && !IsPlaing)
            StartPlayingSounds();
        else if (distance > SwitchingDistance && IsPlaing)
            PlayStopSounds(false);
        muting = CheckChildsPoints();
    }
}
