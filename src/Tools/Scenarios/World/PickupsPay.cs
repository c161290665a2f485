using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The hero comes down the market square towards the money lying there, walks straight at it, and it is his: the
/// quest giver who stands in the square is not in his way, nor does she hide it from him.
/// </summary>
public sealed class PickupsPay : GameScenario
{
    /// <summary>Metres back up the square from the giver's point, where he sets out.</summary>
    private const float UpTheSquare = 14;

    private const float WalkSeconds = 8;

    public override string Name => "pickups-pay";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        var square = CityPlan.Brightport["Market Square"];
        PlaceHero(CityPlan.Brightport.OnGround(square.Offset(-UpTheSquare, 0).OnPlan), square.Yaw);
        var money = Stage
            .FindAll<MoneyPickup>()
            .Where(pickup => pickup.Object.IsActive)
            .MinBy(pickup => Vector3.Distance(pickup.Object.Position, HeroPosition));
        Expect(money is not null, "money lying in the square");
        var (before, at) = (PlayerInfoManager.Money, money.Object.Position);
        LookAt(at);
        Run(0.5f);
        Shot("set-out");
        HeadFor(at);
        Hold(Key.W);
        Run(
            WalkSeconds,
            () => Expect(money.IsRunning || PlayerInfoManager.Money > before, "the money to pay as it goes")
        );
        Release(Key.W);
        Shot("walked");
        Expect(
            PlayerInfoManager.Money > before,
            $"the money to be his, but he stands {(at - HeroPosition).Flat.Length():0.0} m short of it"
        );
    }
}
