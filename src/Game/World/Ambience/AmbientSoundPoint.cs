namespace Brightport.Game.World;

/// <summary>Loops the sounds of a place while the hero is in it, and gives way to the zones inside it.</summary>
public sealed partial class AmbientSoundPoint : Component, IEnterListener, IExitListener
{
    private const string PointsParetName = "AudioSorses";
    private const float DetectTimeOut = 0.5f;

    /// <summary>Beyond this share of the zone's reach the sounds fade to their minimum.</summary>
    private const float MuteLerpSensitivity = 0.9f;

    /// <summary>A box zone's trigger is on while the hero is within this many metres of its reach.</summary>
    private const float SwithOfset = 20;

    /// <summary>Draws every zone.</summary>
    public static bool AllGizmos;

    public ZoneType CurrZoneType;
    public Vector3 BoxRect;

    /// <summary>The radius of a sphere zone. A box zone works out its own.</summary>
    public float SwitchingDistance = 10;

    public Color GizmosColor = new(0, 1, 1);

    private List<AmbientSoundPoint> innerZones = [];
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
        HeroDistance > MuteLerpSensitivity * SwitchingDistance || innerZones.Exists(static zone => zone.IsPlaing);

    public void OnEnter(Collider other) => StartPlayingSounds();

    public void OnExit(Collider other) => StopPlayingSounds();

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
        innerZones = Object.GetAllBelow<AmbientSoundPoint>().FindAll(zone => zone != this);
        Object.Layer = Layers.AmbiantSound;
        CreateSources(Object.Root.Find(PointsParetName) ?? Object.Root.AddChild(PointsParetName));
        if (CurrZoneType == ZoneType.Box)
        {
            boxTrigger = Object.Add(new BoxCollider { Size = BoxRect, IsTrigger = true });
            SwitchingDistance = Vector3.Sum(BoxRect) / 3;
        }
        CallRepeatedly(Detect, 0, DetectTimeOut);
    }

    private void Detect()
    {
        if (PlayerManager.Hero is null)
            return;
        if (boxTrigger.Exists())
            boxTrigger.Enabled = HeroDistance < SwitchingDistance + SwithOfset;
        else if (IsPlaing != HeroDistance < SwitchingDistance)
            PlayStopSounds(!IsPlaing);
        muting = CheckChildsPoints();
    }
}
