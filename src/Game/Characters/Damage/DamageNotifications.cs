namespace Brightport.Game.Characters;

/// <summary>A hit has cost health: the damage after defence, and who dealt it.</summary>
public delegate void ApplyDamage(float damage, HitEntity? owner);

/// <summary>A hit has cost health; the one who dealt it, when there was someone.</summary>
public delegate void HealthChagedEvent(HitEntity? disturber);

/// <summary>An entity has died or come back to life.</summary>
public delegate void AliveStateChagedEvent();
