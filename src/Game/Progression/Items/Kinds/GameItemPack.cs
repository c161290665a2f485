namespace Brightport.Game.Progression;

/// <summary>Gives its items whenever it is equipped.</summary>
public sealed class GameItemPack : GameItem
{
    public GameItem[] PackedItems = [];

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs is [GameItem[] items, ..] && items == PackedItems;
}
