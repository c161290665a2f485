/*
 * Shows weapons on a rack by sliding a model along its local X axis and borrowing the game's
 * camera meanwhile. InitCamera stores the current camera mode and target, and DeInitCamera puts
 * them back, so the two must be called as a pair. MoveWeapon is a routine that slides over several
 * frames, MoveWeaponImmediatly jumps to the same place, and both take the goal from PlaceOf.
 * DeInitShop ends a visit.
 */
namespace Brightport.Game.Progression;

public sealed class WeaponInSale
{
    public WeaponNameList WeaponName;
    public WeaponArchetype WeaponArchetype;
    public SceneObject WeaponObject = null!;
    public SceneObject? BulletsObject;
    public float Damage;
    public float AttackSpeed;
    public int Price;
    public int BulletPrice;
}

/// <summary>A weapon rack that slides a model out and points the camera at it.</summary>
public sealed class AmmoShop : Component
{
    private const float CloseEnough = 0.1f;

    public WeaponInSale[] Weapons = [];
    public int CurrentWeapIndex;
    public CameraMode CameraMode = null!;

    /// <summary>The local X of a weapon that is pushed out.</summary>
    public int PushStrength = -1;

    /// <summary>In metres a frame.</summary>
    public float PushSpeed = 0.1f;

    /// <summary>
    /// Set by MoveWeapon, so that DeInitShop knows which model to slide back.
    /// </summary>
    private SceneObject? lastMovableObject;
    private CameraMode? oldCameraMode;
    private SceneObject? oldCameraTarget;

    /// <summary>
    /// Weapons must not be empty and CurrentWeapIndex must lie within it. The old mode and target
    /// are read before they are replaced; a second call without DeInitCamera between would store
    /// the shop's own.
    /// </summary>
    public void InitCamera()
    {
        var cameras = CameraManager.Instance;
        oldCameraMode = cameras.GetCurrentCameraMode();
        oldCameraTarget = cameras.CameraTarget;
        cameras.SetMode(CameraMode, false);
        cameras.SetCameraTarget(Weapons[CurrentWeapIndex].WeaponObject);
    }

    public void DeInitCamera()
    {
        if (oldCameraTarget.Exists())
            CameraManager.Instance.SetCameraTarget(oldCameraTarget);
        CameraManager.Instance.SetMode(oldCameraMode, false);
    }

    /// <summary>
    /// The camera returns at once, while the model is still sliding back.
    /// </summary>
    public void DeInitShop()
    {
        if (lastMovableObject.Exists())
            StartRoutine(MoveWeapon(lastMovableObject, forward: false));
        DeInitCamera();
    }

    public IEnumerator<Wait> MoveWeapon(SceneObject weapon, bool forward)
    {
        lastMovableObject = weapon;
        // Fixed once for the whole slide. From 0 to -1 at 0.1 a frame takes about ten frames, and
        // the slide ends once less than CloseEnough remains, not exactly on the goal.
        var goal = PlaceOf(weapon, forward);
        while (true)
        {
            weapon.LocalPosition = Vector3.Towards(weapon.LocalPosition, goal, PushSpeed);
            if (Vector3.Distance(weapon.LocalPosition, goal) < CloseEnough)
                yield break;
            yield return Wait.EndOfFrame;
        }
    }

    public void MoveWeaponImmediatly(SceneObject weapon, bool forward)
    {
        // A slide still running would go on pulling the model towards its own goal.
        StopRoutines();
        weapon.LocalPosition = PlaceOf(weapon, forward);
    }

    /// <summary>
    /// Only X changes, Y and Z stay as they are; a model at rest therefore belongs at local X 0.
    /// </summary>
    private Vector3 PlaceOf(SceneObject weapon, bool forward) =>
        weapon.LocalPosition with
        {
            X = forward ? PushStrength : 0,
        };
}
