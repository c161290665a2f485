namespace Brightport.Game.Combat;

public static class AimPoints
{
    extension(HitEntity entity)
    {
        /// <summary>Where shots and blows at it are aimed, in world space.</summary>
        public Vector3 AimPoint => entity.Object.Position + entity.NPCShootVectorOffset;
    }
}
