namespace Brightport.Game.Progression;

/// <summary>On a character's model: where its clothes and accessories go.</summary>
public class StuffHelper : Component
{
    /// <summary>The attachment point of each accessory place.</summary>
    public Dictionary<SkinSlot, SceneObject> Placeholders = [];
    public SlotRenderer SlotRenderers = new();

    /// <summary>Worn wherever the loadout leaves a place empty.</summary>
    public GameItemClothes[] DefaultClotheses = [];

    /// <summary>The face without what glasses would sit on, such as an eye mask; shown while glasses are worn.</summary>
    public Mesh? FaceUnderGlasses;

    /// <summary>A picture of the eye mask that the face has of its own, for the mask's place.</summary>
    public Sprite? OwnMaskIcon;

    public SceneObject LeftUpperArm = null!;
    public SceneObject LeftForeArm = null!;
    public SceneObject RightUpperArm = null!;
    public SceneObject RightForeArm = null!;
    public SceneObject Spine = null!;
    public SceneObject Chest = null!;

    public SceneObject? GetPlaceholder(SkinSlot slot) => Placeholders.GetValueOrDefault(slot);

    /// <summary>What the model shows in a place: the loadout's item, or else its own clothes there.</summary>
    public GameItemSkin? WornIn(SkinSlot slot, Loadout loadout) =>
        loadout.SkinIn(slot)
        ?? Array.Find(
            DefaultClotheses,
            clothes =>
                !clothes.HideByDefault
                && clothes.OccupiedSlots.Contains(slot)
                && clothes.OccupiedSlots.All(place => loadout.IDIn(place) == 0)
        );

    /// <summary>
    /// A picture of what the model shows in a place. The face's own eye mask is in the mask's place while nothing is
    /// worn there, the face is its own and no glasses have taken the mask's place on it.
    /// </summary>
    public Sprite? IconOfWhatIsWornIn(SkinSlot slot, Loadout loadout) =>
        WornIn(slot, loadout)?.ShopVariables.ItemIcon
        ?? (
            slot == SkinSlot.Mask
            && FaceUnderGlasses is not null
            && loadout.IDIn(SkinSlot.Face) == 0
            && loadout.IDIn(SkinSlot.Glass) == 0
                ? OwnMaskIcon
                : null
        );

    internal void PutOnClothes(Loadout loadout)
    {
        foreach (var slot in Loadout.KeyFromSkinSlot.Keys)
        {
            if (loadout.SkinIn(slot) is GameItemClothes clothes)
                Wear(clothes, isShown: true);
        }
        foreach (
            var clothes in DefaultClotheses.Where(clothes => clothes.OccupiedSlots.All(slot => loadout.IDIn(slot) == 0))
        )
            Wear(clothes, !clothes.HideByDefault);
        if (FaceUnderGlasses is { } bare && loadout.IDIn(SkinSlot.Glass) != 0)
            SlotRenderers.GetRenderer(SkinSlot.Face)?.Mesh = bare;
    }

    internal void PutOnAccessories(Loadout loadout)
    {
        foreach (var (slot, place) in Placeholders)
        {
            place.DestroyChildrens();
            if (loadout.SkinIn(slot) is GameItemAccessory { OccupiedSlots: [var own, ..] } accessory && own == slot)
                Hang(accessory, place);
        }
    }

    private static void Hang(GameItemAccessory accessory, SceneObject place)
    {
        if (!accessory.ModelPrefab.Exists())
        {
            Log.Error("Accesorry model doesn't exist.");
            return;
        }
        var model = accessory.ModelPrefab.Copy(place);
        model.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        model.LocalScale = Vector3.One;
        model.SetLayerOfTree(place.Layer);
    }

    /// <summary>The mesh goes into the first of its places and covers the rest.</summary>
    private void Wear(GameItemClothes clothes, bool isShown)
    {
        foreach (var slot in clothes.OccupiedSlots)
        {
            if (SlotRenderers.GetRenderer(slot) is not { } view)
                continue;
            view.Enabled = isShown && slot == clothes.OccupiedSlots[0];
            if (view.Enabled)
                (view.Mesh, view.Material) = (
                    clothes.SkinMesh,
                    clothes.SkinMaterials.FirstOrDefault(Material.Standard)
                );
        }
    }
}
