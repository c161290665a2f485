using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

// What the quests' cards teach him to do, done as the card says.
internal sealed partial class FirstTenMinutes
{
    /// <summary>A goal higher than this above the street is on a roof.</summary>
    private const float RoofHeight = 3;

    /// <summary>How near the wall he stands to throw the rope.</summary>
    private const float RopeRange = 9;

    /// <summary>How far below the roof's edge he aims, so that the rope takes to the wall.</summary>
    private const float BelowTheEdge = 1.5f;

    private static AnimationController Motion => Hero.AnimController;

    private void BuyInTheShop(int id)
    {
        OpenShop();
        Browse(id);
        ExpectLegible();
        Shot("shop");
        Click("Buy");
        Expect(Owns(id), $"{Item(id).ShopVariables.Name} to be bought");
        var hands = Hero.WeaponController;
        var slot = hands.WeaponSet.FirstSlotOfType(hands.GetTargetSlot(((GameItemWeapon)Item(id)).Weapon));
        Click($"Slot{slot}");
        CloseShop();
    }

    /// <summary>Runs to the foot of the building, throws the rope at its wall and climbs over the edge.</summary>
    private void ClimbTo(Vector3 goal, Func<bool> hasArrived)
    {
        FollowTheCompass(
            () => hasArrived() || (goal - HeroPosition).Flat.Length() < RopeRange,
            "to reach the foot of the building"
        );
        var flat = (goal - HeroPosition).Flat;
        var wall = Probe.Ray(HeroPosition + Vector3.Up, flat.Normalized, flat.Length() + 2, Layers.Scenery);
        Expect(wall is not null, "a wall between him and the roof");
        LookAt(wall.Value.Point with { Y = goal.Y - BelowTheEdge });
        Shot("rope-aim");
        Expect(IsShown("ShootRope"), "the rope's button");
        Tap(Key.Q);
        RunUntil(() => Motion.IsWallClimbing, 4, "the rope to take him to the wall");
        Hold(Key.W);
        RunUntil(() => Motion.AnimOnGround && HeroPosition.Y > goal.Y - 1, 10, "him to climb over the edge");
        Release(Key.W);
        Run(0.5f);
        Shot("roof");
        RunUntil(() => PointerCapture.IsSettled, 2, "the view to be his");
        FollowTheCompass(hasArrived, "to reach the spot on the roof");
    }
}
