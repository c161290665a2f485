namespace Brightport.Game.Characters;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>The seconds after getting in or out before a button may come back.</summary>
    private const float WaitingTimeForVehicleButtons = 5;

    public Control? GetInVehicleButton;

    /// <summary>The picture on the get-in button.</summary>
    public Image? GetInImage;
    public SpritesForGetInButton GetInSprites = new();
    public Control? GetOutVehicleButton;
    public Control GetInMetroButton = null!;
    public SceneObject CatapultShootButton = null!;

    /// <summary>A panel that the scene may show while the game waits; this code leaves it alone.</summary>
    public SceneObject? WaitingPanel;

    private bool currentStateForGetInButton;
    private bool currentStateForGetOutButton;

    /// <summary>The hero stands where the catapult or the metro would take him, and each asks for its button.</summary>
    private bool catapultOffered,
        metroOffered;

    /// <summary>He has just got in or out: the buttons wait before they come back.</summary>
    private bool outFromCar;

    public SceneObject MetroButton => GetInMetroButton.Object;

    /// <summary>A button goes at once. With <paramref name="wait"/>, or while an earlier wait lasts, none appears before its end.</summary>
    public void SwitchInOutVehicleButtons(bool vehicleIn, bool vehicleOut, bool wait = false)
    {
        if (Player.IsTransformer)
            return;
        if (!GetInVehicleButton.Exists() || (vehicleOut && !GetOutVehicleButton.Exists()))
        {
            Log.Warning("GetOutButton or GetInButton is not set");
            return;
        }

        (currentStateForGetInButton, currentStateForGetOutButton) = (vehicleIn, vehicleOut);
        if (LastDrivableVehicle is { } vehicle && GetInSprites.Of(vehicle.GetVehicleType()) is { } picture)
            GetInImage?.Sprite = picture;
        if (wait)
        {
            outFromCar = true;
            CancelCalls(EndButtonWait);
            CallLater(EndButtonWait, WaitingTimeForVehicleButtons);
        }
        ShowButtons();
    }

    public void ResetGetInOutButtons()
    {
        SwitchInOutVehicleButtons(true, false, true);
        InVehicle = SitInVehicle = false;
    }

    public void SetCatapultShootButtonsActive(bool active)
    {
        catapultOffered = active;
        ShowOffers();
    }

    /// <summary>Shows the metro's button, unless another offer of the same key is shown.</summary>
    public void SetMetroButtonActive(bool active)
    {
        metroOffered = active;
        ShowOffers();
    }

    private void EndButtonWait()
    {
        outFromCar = false;
        ShowButtons();
    }

    /// <summary>The vehicle he sits in has caught fire, or he has got into one that burns: the way out shows at once.</summary>
    public void OfferTheWayOut()
    {
        if (IsOnFire && currentStateForGetOutButton)
            GetOutVehicleButton?.Object.SetActive(true);
    }

    private void ShowButtons()
    {
        GetOutVehicleButton?.Object.SetActive(currentStateForGetOutButton && (!outFromCar || IsOnFire));
        ShowOffers();
    }

    /// <summary>
    /// One key works the catapult, the vehicle and the metro, so no more than one of them is offered at a time, and
    /// the key does what that one says. The catapult comes first, as its button shows only on its own small ground; then
    /// a vehicle, offered only within arm's reach; then the metro, whose button stays some metres from its stairs.
    /// </summary>
    private void ShowOffers()
    {
        GetInVehicleButton?.Object.SetActive(currentStateForGetInButton && !outFromCar && !catapultOffered);
        CatapultShootButton?.SetActive(catapultOffered);
        GetInMetroButton?.Object.SetActive(
            metroOffered && !catapultOffered && GetInVehicleButton is not { IsRunning: true }
        );
    }
}
