namespace Brightport.Game.Progression;

/// <summary>
/// In front of a weapon stand: the hero who steps up on foot is shown one of its weapons until he steps away, and the
/// next one on his next visit.
/// </summary>
public sealed class WeaponStandSensor : Component, IEnterListener, IExitListener
{
    public AmmoShop Stand = null!;

    /// <summary>The hero's colliders that are inside; he may have several.</summary>
    private readonly HashSet<Collider> heroParts = [];

    public bool IsShowing { get; private set; }

    public void OnEnter(Collider other)
    {
        if (!IsHeroOnFoot(other) || !heroParts.Add(other) || IsShowing)
            return;
        IsShowing = true;
        Stand.InitCamera();
        Stand.StartRoutine(Stand.MoveWeapon(Stand.Weapons[Stand.CurrentWeapIndex].WeaponObject, forward: true));
    }

    public void OnExit(Collider other)
    {
        if (!heroParts.Remove(other) || heroParts.Count > 0 || !IsShowing)
            return;
        IsShowing = false;
        Stand.StopRoutines();

        // Getting into a car beside the stand has given the camera to the car already.
        if (CameraManager.Instance.GetCurrentCameraMode() == Stand.CameraMode)
            Stand.DeInitShop();
        else
            Stand.StartRoutine(Stand.MoveWeapon(Stand.Weapons[Stand.CurrentWeapIndex].WeaponObject, forward: false));
        Stand.CurrentWeapIndex = (Stand.CurrentWeapIndex + 1) % Stand.Weapons.Length;
    }

    private static bool IsHeroOnFoot(Collider other) =>
        PlayerManager.Hero is { } hero
        && other.Object.IsWithin(hero)
        && !PlayerInteractionsManager.Instance.IsDrivingAVehicle();
}
