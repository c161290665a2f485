namespace Brightport.Game.Npc;

/// <summary>Remembers whom it might attack. Secondary targets count only while there is no other.</summary>
public interface ITargetKeeper
{
    void AddTarget(HitEntity? target, bool toSecondary = false);
}
