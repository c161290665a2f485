/*
 * A worn item that searches recognise by its model: the first argument must be this same prefab,
 * and null matches nothing.
 */
namespace Brightport.Game.Progression;

public sealed class GameItemAccessory : GameItemSkin
{
    public SceneObject? ModelPrefab;

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs is [SceneObject model, ..] && model == ModelPrefab;
}
