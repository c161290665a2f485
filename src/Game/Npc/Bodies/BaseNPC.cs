/*
 * Keeps a pooled person running while exchangeable controllers decide the behaviour. `Init` starts
 * the quiet controller, and `Rouse` swaps in the smart one; each swap goes through
 * `ChangeController`, which returns the old controller to its pool before it takes the new.
 * `OnStep` drives two slow checks: one sends the person back to the pool outside the active
 * sectors, the other stops the animator far from the hero. `GetReady` and `PrepareControllers` do
 * costly work ahead of the first swap.
 */
namespace Brightport.Game.Npc;

/// <summary>The root of a pooled person. What the person does is up to one pooled controller at a time.</summary>
public class BaseNPC : Component, IInitable, IPoolReady
{
    /// <summary>The seconds that a newcomer may be outside the active sectors.</summary>
    private const float ToCheckSectorTime = 1;
    private const float SectorCheckPeriod = 1;
    private const float AnimatorCheckPeriod = 0.25f;
    /// <summary>
    /// Squared, to compare without a root: the limit is about 74 units.
    /// </summary>
    private const float SqrDistanceToEnableAnimator = 5500;

    public NPCControllerLink[] Controllers = [];

    /// <summary>The behaviour while nothing happens.</summary>
    public NPCControllerType QuietControllerType;
    public Body NPCRigidbody = null!;
    public Animator NPCAnimator = null!;
    public SceneObject RootModel = null!;
    public SpecificNPCLinks SpecificNpcLinks = null!;
    public BaseStatusNPC StatusNpc = null!;
    public TalkingObject? NPCPhrases;
    public CharacterWaterSensor? WaterSensor;

    private SlowUpdateProc sectorCheck = null!;
    private SlowUpdateProc animatorCheck = null!;
    private float toCheckSectorTimer;

    /// <summary>
    /// `None` stands for having no controller. As it is -1, `Simple` is 0 and thus the value of a
    /// `QuietControllerType` that nobody set.
    /// </summary>
    public enum NPCControllerType
    {
        None = -1,
        Simple,
        Smart,
        Pedestrian,
    }

    public BaseControllerNPC? CurrentController { get; private set; }
    public NPCControllerType CurrentControllerType { get; private set; } = NPCControllerType.None;

    public virtual void Init()
    {
        // Does nothing if the quiet controller is already in charge.
        ChangeController(QuietControllerType);
        toCheckSectorTimer = ToCheckSectorTime;
    }

    public virtual void DeInit() => DropController();

    public virtual void OnAlarm(HitEntity disturber)
    {
        if (!FactionsManager.AreFriends(disturber, StatusNpc))
            Rouse(disturber);
    }

    /// <summary>Makes a fighter of the person, who calms down again once there is nobody left to fight or flee.</summary>
    public void Rouse(HitEntity? disturber)
    {
        if (StatusNpc.IsDead)
            return;
        // A person who already fights keeps the same controller, so a further disturber is added
        // to its targets.
        ChangeController(NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController smart)
            return;
        smart.AddPersonalTarget(disturber);
        smart.InitBackToDummyLogic();
    }

    public virtual void ChangeController(NPCControllerType type) => ChangeController(type, out _);

    public virtual void ChangeController(NPCControllerType type, out BaseControllerNPC controller)
    {
        // The type alone is not enough: if the controller object is gone, a new one is taken even
        // for the same type.
        if (type == CurrentControllerType && CurrentController.Exists())
        {
            controller = CurrentController;
            return;
        }
        DropController();
        controller = CurrentController = PoolManager.Instance.GetFromPool(
            TemplateOf(type),
            Object.Position,
            Object.Rotation
        );
        // Parent and type are set before `Init`, so the controller finds the person complete when
        // it starts. The colour comes last, as it reads the controller now in charge.
        controller.Object.SetParent(Object);
        CurrentControllerType = type;
        controller.Init(this);
        InitControllerColor();
    }

    public void InitControllerColor()
    {
        // Only a smart controller with a mark goes on; for others there is nothing to paint.
        if (CurrentController is not SmartHumanoidController { MarkForMiniMap: { } mark } smart)
            return;
        // Measured against `GreenSoldiers`. Any relation other than `Friendly` gives the enemy
        // colour.
        var isAlly =
            FactionsManager.Instance.GetRelations(StatusNpc.Faction, Faction.GreenSoldiers) == Relations.Friendly;
        mark.Color = isAlly ? smart.FriendlyColor : smart.EnemyColor;
        mark.ShowIcon();
    }

    public void TryTalk(PhraseType type) => NPCPhrases?.TalkPhraseOfType(type);

    protected override void OnCreate()
    {
        sectorCheck = new SlowUpdateProc(CheckSector, SectorCheckPeriod);
        animatorCheck = new SlowUpdateProc(CheckAnimator, AnimatorCheckPeriod);
    }

    protected override void OnStep()
    {
        animatorCheck.ProceedOnFixedUpdate();
        sectorCheck.ProceedOnFixedUpdate();
    }

    /// <summary>Its animator is made ready with the machine of each of its controllers, which one of them sets at its take.</summary>
    public void GetReady()
    {
        // Remembered because the loop leaves the animator with the last machine it prepared; the
        // one in use is put back at the end.
        var kept = NPCAnimator.Controller;
        foreach (var link in Controllers)
        {
            if (link.Controller?.AnimatorWithController?.Controller is { } machine)
            {
                NPCAnimator.Controller = machine;
                NPCAnimator.Prepare();
            }
        }
        NPCAnimator.Controller = kept;
    }

    /// <summary>Of a template: makes the pools of its controllers, so that its first change of mind copies nothing.</summary>
    public void PrepareControllers()
    {
        foreach (var link in Controllers)
        {
            if (link.Controller is { } template)
                PoolManager.Instance.InitPoolingPrefab(template);
        }
    }

    /// <summary>Looked up without a closure, since every pedestrian that is set out asks.</summary>
    private BaseControllerNPC TemplateOf(NPCControllerType type)
    {
        var found = default(BaseControllerNPC);
        // The first entry of the type decides. If that entry has no controller the method throws,
        // even if a later entry of the same type has one.
        foreach (var link in Controllers)
        {
            if (link.ControllerType == type)
            {
                found = link.Controller;
                break;
            }
        }
        return found
            ?? throw new InvalidOperationException($"Controller type '{type}' for NPC '{Object.Name}' not assigned!");
    }

    private void DropController()
    {
        // Ends the controller's work while it still knows its person, before the pool can lend it
        // to another. Both fields are then reset together, so that the type does not outlive the
        // controller.
        CurrentController.OrNull()?.DeInit();
        PoolManager.Instance.ReturnToPool(CurrentController);
        (CurrentController, CurrentControllerType) = (null, NPCControllerType.None);
    }

    private void CheckSector()
    {
        // Spends the newcomer's grace. If `DeltaTime` is 1, the first check takes the timer from 1
        // to 0 and returns, and the second is the first to look at the sector.
        if (toCheckSectorTimer > 0)
        {
            toCheckSectorTimer -= sectorCheck.DeltaTime;
            return;
        }
        // The metro sends people back wherever they stand. For those who stay, `is var level`
        // always matches and only names the value; the rotation is written just when it differs.
        if (
            !SectorManager.Instance.IsInActiveSector(Object.Position) || Sole<MetroManager>.Current is { InMetro: true }
        )
            PoolManager.Instance.ReturnToPool(Object);
        else if (Quaternion.Look(Object.Forward) is var level && Quaternion.Angle(level, Object.Rotation) > 0)
            Object.Rotation = level;
    }

    private void CheckAnimator()
    {
        // Without a hero the animator keeps its last state.
        if (PlayerManager.Hero is { } hero)
            NPCAnimator.Enabled = Vector3.DistanceSquared(hero.Position, Object.Position) < SqrDistanceToEnableAnimator;
    }

    public sealed record NPCControllerLink(NPCControllerType ControllerType, BaseControllerNPC? Controller);
}
