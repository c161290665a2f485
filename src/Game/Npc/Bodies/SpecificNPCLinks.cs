namespace Brightport.Game.Npc;

/// <summary>A person's temper.</summary>
public enum ActionType
{
    Coward,
    Neutral,
    Agressive,
}

/// <summary>What the shared controllers need to know of this particular person.</summary>
public sealed class SpecificNPCLinks : Component
{
    public SceneObject Hips = null!;
    public SceneObject Head = null!;
    public SceneObject LeftHand = null!;
    public SceneObject RightHand = null!;
    public Collider[] ModelColliders = [];
    public WeaponForSmartHumanoidNPC? UsingWeapons;
    public ActionType SmartActionType;
    public float SmartSprintTime = 2;
}
