namespace Brightport.Game.Progression;

public sealed class GameItemClothes : GameItemSkin
{
    public Mesh? SkinMesh;
    public Material[] SkinMaterials = [];

    /// <summary>Put on and taken off with the clothes.</summary>
    public GameItemAccessory[] RelatedAccesories = [];

    /// <summary>As default clothes, it leaves its place bare.</summary>
    public bool HideByDefault;
}
