namespace Brightport.Game.World;

/// <summary>Loops the sounds of a place while the hero is in it, and gives way to the zones inside it.</summary>
public sealed partial class AmbientSoundPoint : Component
{
    private const string PointsParetName = "AudioSorses";
    private const float DetectTimeOut = 0.5f;

    /// <summary>Beyond this share of the zone's reach the sounds fade to their minimum.</summary>
    private const float MuteLerpSensitivity = 0.9f;

    /// <summary>Draws every zone.</summary>
    public static bool AllGizmos;

    public ZoneType CurrZoneType;
    public Vector3 BoxRect;

    /// <summary>The radius of a sphere zone. A box zone works out its own.</summary>
    public float SwitchingDistance = 10;

    public Color GizmosColor = new(0, 1, 1);

    private List<AmbientSoundPoint> innerZones = [];
    private bool muting;

    public enum ZoneType
    {
        Sphere,
        Box,
    }

    public bool IsPlaing { get; private set; }

    private float HeroDistance => Vector3.Distance(PlayerManager.Hero!.Position, Object.Position);

    // Not a trigger: that would hear every passer-by leave, and lose the hero inside a vehicle.
    private bool HoldsHero =>
        CurrZoneType == ZoneType.Box
            ? Vector3.LessThanAll(Vector3.Abs(Object.PointToLocal(PlayerManager.Hero!.Position)), BoxRect / 2)
            : HeroDistance < SwitchingDistance;

    /// <summary>Whether the zone should fall quiet: the hero is at its edge, or in a zone inside it.</summary>
    public bool CheckChildsPoints() =>
        HeroDistance > MuteLerpSensitivity * SwitchingDistance || innerZones.Exists(static zone => zone.IsPlaing);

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
        if (CurrZoneType == ZoneType.Box)
            SwitchingDistance = Vector3.Sum(BoxRect) / 3;
        CreateSources(Object.Root.Find(PointsParetName) ?? Object.Root.AddChild(PointsParetName));
        CallRepeatedly(Detect, 0, DetectTimeOut);
    }

    private void Detect()
    {
        if (PlayerManager.Hero is null)
            return;
        muting = CheckChildsPoints();
        if (IsPlaing == HoldsHero)
            return;
        if (!IsPlaing)
            StartPlayingSounds();
        else if (CurrZoneType == ZoneType.Box)
            StopPlayingSounds();
        else
            PlayStopSounds(false);
    }
}
