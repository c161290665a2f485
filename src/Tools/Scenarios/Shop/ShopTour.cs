using Brightport.Content.Items;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

/// <summary>Selects every item in both languages: each must read well and have something to show in the room.</summary>
public sealed class ShopTour : GameScenario
{
    public override string Name => "shop-tour";

    protected override Action[] Runs => [() => Tour("en"), () => Tour("zh")];

    protected override gnhw Region(int run) => run == 0 ? gnhw.EN : gnhw.CN;

    private void Tour(string language)
    {
        StartGame();
        Endow(money: 5000, gems: 20, level: 4);
        OpenShop();
        foreach (var department in ShopManager.Instance.GetShopCategores())
        {
            var ids = department.Container.GetAllBelow<ShopItem>().ConvertAll(entry => entry.GameItem.ID);
            Inspect(ids[0]);
            Shot($"{language}-{department.Object.Name}");
            if (language == "en")
                Sheet($"all-{department.Object.Name}", ids.Select<int, Action>(id => () => Inspect(id)), width: 0.4f);
            else
                ids.ForEach(Inspect);
        }
        CloseShop();
    }

    private void Inspect(int id)
    {
        Browse(id);
        ExpectText(Item(id).ShopVariables.Description);
        ExpectLegible();
    }
}
