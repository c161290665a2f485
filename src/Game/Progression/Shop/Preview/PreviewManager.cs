/*
 * Runs the shop's preview room. OnCreate registers the instance, fits the dummy to the hero and
 * subscribes to ShopManager's events, which show and hide the room. ShowItem is the path of a
 * selection: it sends dummy and camera to the item's markers, clears the last preview, tries the
 * item on, then dresses and poses the dummy. Positions are enum values, which GetTransform turns
 * into markers through the room's arrays.
 */
namespace Brightport.Game.Progression;

/// <summary>The shop's room, where a dummy of the hero or a stand shows the selected item.</summary>
public sealed partial class PreviewManager : Component
{
    private const float ShownDepth = 2;
    private const float HiddenDepth = -2;

    /// <summary>
    /// FitDummyTo copies the hero's placement for these slots; a slot missing here keeps the
    /// dummy's own.
    /// </summary>
    private static readonly SkinSlot[] FittedPlaces =
    [
        SkinSlot.LeftBracelet,
        SkinSlot.RightBracelet,
        SkinSlot.LeftHuckle,
        SkinSlot.RightHuckle,
        SkinSlot.Glass,
        SkinSlot.Hat,
        SkinSlot.Mask,
    ];

    /// <summary>The room itself, shown only while the shop is open.</summary>
    public SceneObject ShopObject = null!;
    public SceneObject PreviewDummy = null!;
    public CamPositionToTransform[] CamPositionsToTransforms = [];
    public DummyPositionToTransform[] DummyPositionsToTransforms = [];
    public ItemPositionToTransform[] ItemPositionsToTransforms = [];

    /// <summary>The pose shown now.</summary>
    private PreviewAnimType currentPreviewAnim;

    public static PreviewManager Instance => Sole<PreviewManager>.Located;

    private PreviewStuffHelper Dummy => PreviewDummy.Require<PreviewStuffHelper>();

    /// <summary>
    /// Works in local space, so a placeholder sits on its new parent as it did on the old one,
    /// wherever the two figures stand.
    /// </summary>
    public static void CopyTransform(SceneObject from, SceneObject to) =>
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);

    /// <param name="showOrigin">Shows the hero's own outfit instead of trying the item on.</param>
    public void ShowItem(ShopItem entry, bool showOrigin)
    {
        var (item, preview) = (entry.GameItem, entry.GameItem.PreviewVariables);
        MoveDummyTo(preview.DummyPosition, preview.PositionOffset);
        MoveCameraTo(preview.CameraPosition, preview.AdditionalCameraDistance, immediatly: false);
        // Has to come before SetNewItem, which may overwrite the reference and would leave the old
        // model standing in the room.
        currentPreviewObject.OrNull()?.DestroyNow();
        // Undoes the last fitting, so that clothes do not pile up from one selection to the next.
        // With showOrigin this is already the final outfit.
        ResetPreviewLoadout();
        if (!showOrigin)
            SetNewItem(item);
        // Both updates read previewLoadout, so they come after the fitting.
        StuffManager.Instance.UpdateAllAccesories(Dummy, previewLoadout);
        StuffManager.Instance.UpdateClothes(Dummy, previewLoadout);
        AnimateDummy(item);
    }

    public void AnimateDummy(GameItem item)
    {
        currentPreviewAnim = item.PreviewVariables.PreviewAnimation;
        PreviewDummy.Require<PrevewAnimationController>().SetPreviewAnimation(currentPreviewAnim);
    }

    public void MoveDummyTo(PreviewDummyPositions position, Vector3 offset)
    {
        // The dummy does not keep its place in the world under the new parent, and the offset
        // below counts from the marker.
        PreviewDummy.SetParent(GetTransform(position), keepWorldPose: false);
        PreviewDummy.SetLocalPose(offset, Quaternion.Identity);
    }

    /// <summary>
    /// Runs on the shop's opening event, and from OnStart when the shop opened before the room was
    /// there to hear it.
    /// </summary>
    public void OnShopOpening()
    {
        ShopObject.SetActive(true);
        PreviewCamera.Depth = ShownDepth;
        // Paired with the true in OnShopClosed.
        CameraManager.Instance.SetCameraStatus(false);
        ResetRotators();
    }

    public void OnShopClosed()
    {
        if (!ShopObject.Exists())
            return;
        ShopObject.SetActive(false);
        PreviewCamera.Depth = HiddenDepth;
        CameraManager.Instance.SetCameraStatus(true);
    }

    public void ResetRotators() => Require<PreviewRotator>().ResetRotators();

    /// <summary>
    /// The first entry for the position wins. Null comes back, with an error logged, both when
    /// there is no entry and when its object is not set; MoveCameraTo then leaves the camera where
    /// it is.
    /// </summary>
    public SceneObject? GetTransform(PreviewCameraPositions position) =>
        Marker(Array.Find(CamPositionsToTransforms, entry => entry.CamPosition == position)?.CamTransform);

    public SceneObject? GetTransform(PreviewDummyPositions position) =>
        Marker(Array.Find(DummyPositionsToTransforms, entry => entry.DummyPosition == position)?.DummyTransform);

    public SceneObject? GetTransform(PreviewItemPositions position) =>
        Marker(Array.Find(ItemPositionsToTransforms, entry => entry.ItemPosition == position)?.ItemTransform);

    protected override void OnCreate()
    {
        Sole<PreviewManager>.Replace(this);
        FitDummyTo(StuffManager.Instance.CurrentHelper);
        ResetPreviewLoadout();
        ShopManager.Instance.ShopOpeningEvent += OnShopOpening;
        ShopManager.Instance.ShopCloseningEvent += OnShopClosed;
        // The room starts hidden, and OnStart shows it again if the shop is already open.
        ShopObject.SetActive(false);
    }

    /// <summary>The room loads in the background, so the shop may be open already.</summary>
    protected override void OnStart()
    {
        if (!ShopManager.IsOpen)
            return;
        OnShopOpening();
        // This item was selected before the room could show it, so its preview is made up for
        // here.
        if (ShopManager.Instance.CurrentItem is { } selected)
            ShowItem(selected, showOrigin: false);
    }

    private static SceneObject? Marker(SceneObject? marker)
    {
        if (marker is null)
            Log.Error("Для выбранной позиции не задан соответствующий трансформ!");
        return marker;
    }

    private void FitDummyTo(StuffHelper hero)
    {
        (Dummy.DefaultClotheses, Dummy.FaceUnderGlasses) = (hero.DefaultClotheses, hero.FaceUnderGlasses);
        foreach (var slot in FittedPlaces)
        {
            // Both figures need a placeholder for the slot; otherwise the dummy's stays as it is.
            if (hero.GetPlaceholder(slot) is { } from && Dummy.GetPlaceholder(slot) is { } to)
                CopyTransform(from, to);
        }
    }
}
