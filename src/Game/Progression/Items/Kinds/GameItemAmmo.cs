namespace Brightport.Game.Progression;

/// <summary>A pack of rounds. Its owned count is the hero's stock of that ammunition.</summary>
public sealed class GameItemAmmo : GameItem
{
    public AmmoTypes AmmoType;
    public SceneObject? AmmoPrefab;

    public override void Init() => AmmoManager.Instance.CreateContainer(this);

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs is [AmmoTypes type, ..] && type == AmmoType;
}
