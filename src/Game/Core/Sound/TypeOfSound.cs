/*
 * Tags the entries of PointSoundManager.AudioClips, so that a caller can ask for a random clip of
 * one type.
 */
namespace Brightport.Game.Core;

public enum TypeOfSound
{
    None = -1,
    Explosion,
    hit,
    CarHit,
    CarHitHuman,
    CarHitCar,
    Klaxon,
    StrongCarHit,
    KickHumen,
    KickCar,
    KickObj,
    NormalLanding,
    HardLanding,
    RopeShoot,
    Mech,
    TransformationMain,
    GetAchievment,
    GetCollectionItem,
    Fail,
}
