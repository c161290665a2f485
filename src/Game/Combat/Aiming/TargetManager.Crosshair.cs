/*
 * Finds a target for auto-aim and moves the crosshair towards it. A timer casts a ray through the
 * rest position and stores the entity it meets; each frame then eases crosshairShift towards that
 * target and places and colours the image. Shots are cast through the image's position, so moving
 * the crosshair is what bends them. The player's choice is kept in the profile and mirrored by a
 * toggle.
 */
namespace Brightport.Game.Combat;

public sealed partial class TargetManager
{
    private const string AutoAimKey = "AutoAim";

    /// <summary>The layers on which auto-aim looks for a target.</summary>
    public LayerMask AimingLayerMask = Layers.Solids | LayerMask.Of(Layers.AimAid);
    public WeaponNameList WeaponsWithoutAim = WeaponNameList.None;
    public Image? CrosshairImage;
    public Color CrosshairColor = Color.White;

    /// <summary>Marks where on the screen the crosshair rests.</summary>
    public SceneObject? CrosshairStart;
    public Toggle? AutoAimToggle;

    /// <summary>The share of its way to a target that the crosshair covers in a second.</summary>
    public float AutoAimPositioningSpeed = 1;

    /// <summary>Seconds between searches for a target.</summary>
    public float AimingUpdateRate = 0.5f;
    public bool HideCrosshair;
    public bool MoveCrosshair = true;
    public bool ColorCrosshair = true;

    /// <summary>
    /// Set together with AutoAimTarget and expressed in that target's own axes.
    /// </summary>
    private Vector3 autoAimOffset;

    /// <summary>From the rest position, so that the crosshair stays centred when the window changes size.</summary>
    private Vector3 crosshairShift;

    public bool UseAutoAim { get; private set; }
    public SceneObject? AutoAimTarget
    {
        get => field.OrNull();
        private set;
    }
    public Vector3 CurrCrosshairPosition => CrosshairImage?.Object.Position ?? RestPosition;
    /// <summary>
    /// The stored offset turned into world axes, ready to be added to the target's position; zero
    /// without a target.
    /// </summary>
    public Vector3 TargetLocalOffset => AutoAimTarget?.DirectionToWorld(autoAimOffset) ?? Vector3.Zero;

    /// <summary>The screen point that eases towards the target, whether or not auto-aim is on.</summary>
    public Vector3 RopeAimPosition => RestPosition + crosshairShift;

    private Vector3 RestPosition => CrosshairStart?.Position ?? new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);

    public Ray GetCameraScreenPointToRay() => Eye.ScreenRay(RestPosition.AsVector2());

    public void LoadAutoAim() => SetAutoAim(BaseProfile.ResolveValue(AutoAimKey, true));

    public void SaveAutoAim() => BaseProfile.StoreValue(UseAutoAim, AutoAimKey);

    public void ChangeAutoAim()
    {
        SetAutoAim(!UseAutoAim);
        CrosshairImage?.Object.Position = RestPosition;
        SaveAutoAim();
    }

    protected override void OnStart()
    {
        if (!CrosshairImage.Exists())
            Log.Warning("Crosshair Image is not set!");
        if (!CrosshairImage.Exists() || !CrosshairStart.Exists())
            return;
        CallRepeatedly(FindAutoAimTarget, 0, AimingUpdateRate);
        LoadAutoAim();
        // Subscribed after loading, so that setting the toggle from the profile does not come back
        // as a player's change.
        AutoAimToggle?.Changed += FollowToggle;
    }

    protected override void OnFrame()
    {
        if (!CrosshairImage.Exists() || !CrosshairStart.Exists())
            return;
        // The step is a share of the remaining gap, so the movement slows near its goal: at speed
        // 1 and a frame of 0.02 s, a gap of 100 pixels closes by 2.
        crosshairShift = Vector3.Blend(crosshairShift, WantedShift(), AutoAimPositioningSpeed * Clock.Delta);
        CrosshairImage.Object.Position = UseAutoAim ? RopeAimPosition : RestPosition;
        CrosshairImage.Enabled = !HideCrosshair;
        CrosshairImage.Color = AutoAimTarget.Exists() && ColorCrosshair && UseAutoAim ? Color.Red : CrosshairColor;
    }

    private void SetAutoAim(bool on)
    {
        UseAutoAim = on;
        AutoAimToggle?.IsOn = on;
    }

    private void FollowToggle(bool on)
    {
        // SetAutoAim stores the flag before it moves the toggle, so a change event raised by that
        // finds both equal and ends here.
        if (on != UseAutoAim)
            ChangeAutoAim();
    }

    private Vector3 WantedShift()
    {
        if (!MoveCrosshair || AutoAimTarget is not { IsActive: true } target || !CanAim)
            return Vector3.Zero;
        var point = Eye.WorldToScreen(target.Position + TargetLocalOffset);
        // A point that is not in front of the camera sends the crosshair back to rest. Otherwise,
        // a point at (700, 400, 12) with rest at (640, 360, 0) gives a shift of (60, 40, 0).
        return point.Z > 0 ? (point - RestPosition) with { Z = 0 } : Vector3.Zero;
    }

    private void FindAutoAimTarget()
    {
        // Cleared first, so that a search that is skipped or finds nobody drops the old target.
        AutoAimTarget = null;
        if (!IsRunning || !CanAim)
            return;
        // The ray starts from the rest position, not the moved crosshair, so following a target
        // does not influence the next search.
        var sight = GetCameraScreenPointToRay();
        var seen = Probe.Ray(sight.Origin, sight.Direction, Eye.FarClip, AimingLayerMask)?.Object.GetAbove<HitEntity>();
        if (seen is { IsDead: false } and not Player)
            (AutoAimTarget, autoAimOffset) = (seen.Object, seen.NpcShootVectorOffset);
    }
}
