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

    public void SetCatapultShootButtonsActive(bool active) => CatapultShootButton.SetActive(active);

    private void EndButtonWait()
    {
        outFromCar = false;
        ShowButtons();
    }

    private void ShowButtons()
    {
        GetInVehicleButton?.Object.SetActive(currentStateForGetInButton && !outFromCar);
        GetOutVehicleButton?.Object.SetActive(currentStateForGetOutButton && !outFromCar);
    }
}
