namespace Brightport.Game.Core;

/// <summary>The stored quality settings. A scene that holds this component applies them when it starts.</summary>
public sealed class QualityManager : Component
{
    public const int LowQualityLevelIndex = 6;
    public const int MidQualityLevelIndex = 7;
    public const int HighQualityLevelIndex = 8;
    public const int UltraQualityLevelIndex = 9;

    public const int LowQualityClipPlane = 100;
    public const int MidQualityClipPlane = 250;
    public const int HighQualityClipPlane = 450;
    public const int UltraQualityClipPlane = 650;
    public const int MinFarClipPlane = LowQualityClipPlane;
    public const int MaxFarClipPlane = UltraQualityClipPlane;

    public const int MinCountVehicles = 3;
    public const int MaxCountVehicles = 10;
    public const int MinCountPedestrians = 3;
    public const int MaxCountPedestrians = 10;

    /// <summary>The fog ends at this share of the far clip.</summary>
    public const float FogShareOfFarClip = 0.5f;

    private const int DefaultCount = 5;

    /// <summary>By <see cref="QualityLvls"/>.</summary>
    private static readonly (int Index, int FarClip, int ShaderLod)[] Levels =
    [
        (LowQualityLevelIndex, LowQualityClipPlane, 600),
        (MidQualityLevelIndex, MidQualityClipPlane, 700),
        (HighQualityLevelIndex, HighQualityClipPlane, 800),
        (UltraQualityLevelIndex, UltraQualityClipPlane, 900),
    ];

    /// <summary>The shader detail applied last.</summary>
    private static int m_ShaderLod = 900;

    /// <summary>Raised after every <see cref="SetQuality"/>.</summary>
    public static event Action? UpdateQuality;

    public static QualityManager Instance => Sole<QualityManager>.Required;

    public static int QualityLevel
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.QualityLevel), LowQualityLevelIndex);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.QualityLevel));
    }

    /// <summary>In metres.</summary>
    public static int FarClipPlane
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.FarClipPlane), LowQualityClipPlane);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.FarClipPlane));
    }

    public static int CountVehicles
    {
        get => BaseProfile.ResolveValue(nameof(MaxCountVehicles), DefaultCount);
        set => BaseProfile.StoreValue(Math.Clamp(value, MinCountVehicles, MaxCountVehicles), nameof(MaxCountVehicles));
    }

    public static int CountPedestrians
    {
        get => BaseProfile.ResolveValue(nameof(MaxCountPedestrians), DefaultCount);
        set =>
            BaseProfile.StoreValue(
                Math.Clamp(value, MinCountPedestrians, MaxCountPedestrians),
                nameof(MaxCountPedestrians)
            );
    }

    public static QualityLvls QualityLvl => LevelAt(QualityLevel);

    /// <summary>What a level fixes of the picture: the engine's entry, the far clip in metres and the shader detail.</summary>
    public static (int Index, int FarClip, int ShaderLod) SettingsOf(QualityLvls lvl) => Levels[(int)lvl];

    public static void ChangeQuality(QualityLvls lvl, bool setNow)
    {
        if (!Enum.IsDefined(lvl))
            return;
        ObjectActivationManager.SetQuality(lvl);
        SetQuality(Levels[(int)lvl].Index, Levels[(int)lvl].FarClip, setNow);
    }

    public static void ChangeQuality(int level, bool setNow) => ChangeQuality(LevelAt(level), setNow);

    /// <param name="change">Whether the picture follows now, behind the waiting panel, or at the next scene's start.</param>
    public static void SetQuality(int level, int farClip, bool change) => SetQuality(level, farClip, change, true);

    /// <param name="chosen">
    /// Whether the level is being chosen, which empties the streets at the lowest level, or only applied again as a
    /// scene starts, which keeps the counts the player set since.
    /// </param>
    private static void SetQuality(int level, int farClip, bool change, bool chosen)
    {
        if (chosen)
            ChangeTrafficDensity(level);
        else
            ApplyStoredCounts();
        QualityLevel = level;
        ApplyShaderLOD();
        FarClipPlane = farClip;
        if (change)
            ApplyBehindWaitingPanel(level, farClip);
        UpdateQuality?.Invoke();
    }

    public static void ApplyShaderLOD() => Quality.ShaderDetail = m_ShaderLod = Levels[(int)QualityLvl].ShaderLod;

    public static void ChangeFog(bool disable)
    {
        Fog.IsOn = !disable && QualityLevel != LowQualityLevelIndex;
        if (Fog.IsOn)
            (Fog.Start, Fog.End) = (0, FarClipPlane * FogShareOfFarClip);
    }

    public static void ChangeTrafficDensity(int qualityLevel)
    {
        var isLow = qualityLevel == LowQualityLevelIndex;
        SetCountPedestrians(isLow ? MinCountPedestrians : CountPedestrians);
        SetCountVehicles(isLow ? MinCountVehicles : CountVehicles);
    }

    private static void ApplyStoredCounts()
    {
        SetCountPedestrians(CountPedestrians);
        SetCountVehicles(CountVehicles);
    }

    public static void SetCountPedestrians(int value)
    {
        CountPedestrians = value;
        TrafficSlider.UpdteValue();
        Sole<TrafficManager>.Current?.MaxCountPedestrians = value;
    }

    public static void SetCountVehicles(int value)
    {
        CountVehicles = value;
        TrafficSlider.UpdteValue();
        Sole<TrafficManager>.Current?.MaxCountVehicles = value;
    }

    public void ChangeCameraCliping(float farClip)
    {
        FarClipPlane = (int)farClip;
        SetCameraFarClip(FarClipPlane);
        ChangeFog(false);
    }

    protected override void OnCreate() => Sole<QualityManager>.Replace(this);

    // The clamp is for damaged saves: a far clip of zero would show no world at all.
    protected override void OnStart() =>
        SetQuality(QualityLevel, Math.Clamp(FarClipPlane, MinFarClipPlane, MaxFarClipPlane), true, chosen: false);

    private static QualityLvls LevelAt(int index) =>
        index is >= MidQualityLevelIndex and <= UltraQualityLevelIndex
            ? (QualityLvls)(index - LowQualityLevelIndex)
            : QualityLvls.Low;

    private static void SetCameraFarClip(int metres) => Sole<CameraManager>.Current?.CameraObject.FarClip = metres;

    private static void ApplyBehindWaitingPanel(int level, int farClip)
    {
        if (WaitingPanelController.Instance is { } panel)
            panel.StartWaiting(Apply);
        else
            Apply();

        void Apply()
        {
            Quality.Level = level;
            ChangeFog(false);
            SetCameraFarClip(farClip);
        }
    }
}
