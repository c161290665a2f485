/*
 * Keeps quest sheets short by wrapping lookups in the city plan and the making of rewards. Points
 * given as x and z get their height from the ground, while named ones use the place's own
 * position. Money and Gems create a reward, which AndItem and AndRespect change in place and
 * return, so calls can be chained.
 */
using Brightport.Content.City;
using Brightport.Game.Npc;
using Brightport.Game.Progression;

namespace Brightport.Content.Quests;

/// <summary>Short words for the places and rewards in a quest's sheet.</summary>
internal static class Shorthand
{
    public static Place Spot(string name) => CityPlan.Brightport[name];

    public static Place Spot(float x, float z, float yaw) => new("", PlaceKind.QuestSpot, At(x, z), yaw);

    public static Vector3 At(string name) => Spot(name).Position;

    public static Vector3 At(float x, float z) => CityPlan.Brightport.OnGround(new(x, z));

    public static UniversalReward Money(int amount, int experience) =>
        new() { MoneyReward = amount, ExperienceReward = experience };

    /// <summary>
    /// The amount goes into MoneyReward here too; only the flag makes it gems.
    /// </summary>
    public static UniversalReward Gems(int amount, int experience) =>
        new()
        {
            MoneyReward = amount,
            RewardInGems = true,
            ExperienceReward = experience,
        };

    public static UniversalReward AndItem(this UniversalReward reward, int item)
    {
        reward.ItemRewardID = item;
        return reward;
    }

    /// <summary>
    /// Adds to the relations already set, so it can be called once for each faction.
    /// </summary>
    public static UniversalReward AndRespect(this UniversalReward reward, Faction faction, float change)
    {
        reward.RelationRewards =
        [
            .. reward.RelationRewards ?? [],
            new() { Faction = faction, ChangeRelationValue = change },
        ];
        return reward;
    }
}
