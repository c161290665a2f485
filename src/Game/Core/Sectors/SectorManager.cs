namespace Brightport.Game.Core;

public delegate void SectorStatusChange(int[] sectors);

/// <summary>Divides the ground into square sectors and keeps those around the viewer active.</summary>
public sealed partial class SectorManager : Component
{
    public const float VelocityEpsilon = 0.1f;

    /// <summary>Above this speed, in metres a second, the block ahead is active too.</summary>
    public const float ExtraSectorsAtVelocity = 15;

    private const float FirstUpdatePeriod = 1;
    private const float SecondsWithTheCamera = 1;
    private const float LeastShareOfHeading = 0.3f;

    /// <summary>Seconds between updates at rest. They come sooner with speed.</summary>
    public float SectorUpdateTime = 2;
    public float SectorUpdateTimeSpeedFactor = 0.2f;
    public bool IsDebug;

    private SectorStatusChange? activateSectors;
    private SectorStatusChange? deactivateSectors;
    private SlowUpdateProc sectorUpdateProc = null!;
    private SceneObject? dynamicWorldCenter;
    private Vector3 dynamicWorldCenterOld;
    private Vector3 dynamicCenterVelocity;
    private bool followsHero;
    private int viewerSector = NoSector;
    private int[] activeSectors = [];
    private int[] debugActiveSectors = [];
    private int[] debugDeactiveSectors = [];

    public static SectorManager Instance => Sole<SectorManager>.Required;

    /// <summary>Where the viewer is: the main camera at first, then whoever is the hero.</summary>
    public Vector3 DynamicWorldCenter => FindViewer().Position;

    public float DynamicSectorSize => IsExtraSectors() ? SectorSize * 2 : SectorSize;

    public bool IsExtraSectors() => dynamicCenterVelocity.Length() > ExtraSectorsAtVelocity;

    public bool IsInActiveSector(Vector3 position)
    {
        var sector = GetSector(position);
        return sector == viewerSector || activeSectors.Contains(sector);
    }

    /// <summary>The active sectors, and the viewer's once more at the end.</summary>
    public int[] GetAllActiveSectors() => [.. activeSectors, viewerSector];

    /// <summary>Appends what <see cref="GetAllActiveSectors"/> returns.</summary>
    public void GetAllActiveSectorsNonAlloc(List<int> listToFil)
    {
        listToFil.AddRange(activeSectors);
        listToFil.Add(viewerSector);
    }

    /// <summary>Listeners hear of changes only: the first active set has to be read.</summary>
    public void AddOnActivateListener(SectorStatusChange onChange) => activateSectors += onChange;

    public void AddOnDeactivateListener(SectorStatusChange onChange) => deactivateSectors += onChange;

    protected override void OnCreate()
    {
        Enabled = Sole<SectorManager>.Claim(this);
        if (!Enabled)
            return;
        sectorUpdateProc = new SlowUpdateProc(SectorStatusUpdate, FirstUpdatePeriod);
        viewerSector = GetSector(DynamicWorldCenter);
        activeSectors = GetAroundSectors(viewerSector);
    }

    protected override void OnStart() => CallLater(() => followsHero = true, SecondsWithTheCamera);

    protected override void OnStep() => sectorUpdateProc.ProceedOnFixedUpdate();

    protected override void OnFrame()
    {
        if (!IsDebug)
            return;
        DrawGrid();
        DrawPosts(activeSectors, Color.Yellow, SectorSize);
        DrawPosts(debugActiveSectors, Color.Green, SectorSize / 2);
        DrawPosts(debugDeactiveSectors, Color.Red, SectorSize / 2);
    }

    private static int StepAlong(float share) => MathF.Abs(share) > LeastShareOfHeading ? MathF.Sign(share) : 0;

    private SceneObject FindViewer()
    {
        if (followsHero && PlayerManager.Hero is { } hero)
            return dynamicWorldCenter = hero;
        if (!dynamicWorldCenter.Exists())
        {
            // By its tag, because the camera's own hooks may be yet to run.
            dynamicWorldCenter = Stage.FindTagged(Camera.MainTag) ?? Object;
            dynamicWorldCenterOld = dynamicWorldCenter.Position;
        }
        return dynamicWorldCenter;
    }

    private void SectorStatusUpdate()
    {
        var position = DynamicWorldCenter;
        var velocity = (position - dynamicWorldCenterOld).Flat / sectorUpdateProc.DeltaTime;
        dynamicCenterVelocity = velocity.Length() < VelocityEpsilon ? Vector3.Zero : velocity;
        dynamicWorldCenterOld = position;
        sectorUpdateProc.UpdateTime =
            SectorUpdateTime / (dynamicCenterVelocity.Length() * SectorUpdateTimeSpeedFactor + 1);

        var centre = GetSector(position);
        if (centre != viewerSector)
            MoveTo(centre);
    }

    private void MoveTo(int centre)
    {
        var wanted = GetAroundSectors(centre);
        if (IsExtraSectors() && centre != NoSector)
            wanted = Joined(wanted, GetAroundSectors(SectorAhead(centre)), keepsTheOther: true);

        debugActiveSectors = Joined(wanted, activeSectors, keepsTheOther: false);
        debugDeactiveSectors = Joined(activeSectors, wanted, keepsTheOther: false);
        activateSectors?.Invoke(debugActiveSectors);
        deactivateSectors?.Invoke(debugDeactiveSectors);
        (activeSectors, viewerSector) = (wanted, centre);
    }

    /// <summary>
    /// The sectors of the first list, each once and in its order, and then those of the other that it lacks, or else
    /// without those of the other: a sector change happens often in a chase, and this makes only the list it returns.
    /// </summary>
    private static int[] Joined(int[] first, int[] other, bool keepsTheOther)
    {
        Span<int> joined = stackalloc int[first.Length + other.Length];
        var count = 0;
        foreach (var sector in first)
        {
            if ((keepsTheOther || !other.Contains(sector)) && !joined[..count].Contains(sector))
                joined[count++] = sector;
        }
        if (keepsTheOther)
        {
            foreach (var sector in other)
            {
                if (!joined[..count].Contains(sector))
                    joined[count++] = sector;
            }
        }
        return joined[..count].ToArray();
    }

    private int SectorAhead(int centre)
    {
        var (x, z) = GetSectorCoords(centre);
        var heading = dynamicCenterVelocity.Normalized;
        return SectorByCoords(x + StepAlong(heading.X), z + StepAlong(heading.Z));
    }
}
