namespace Brightport.Content.Vehicles;

/// <summary>What the shop asks for a vehicle: a price in money, or in gems, from a level of the hero's on.</summary>
public sealed record ShopTerms(int Price, int Level, bool InGems = false);
