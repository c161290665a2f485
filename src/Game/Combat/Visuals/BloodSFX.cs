namespace Brightport.Game.Combat;

public sealed class BloodSFX : BurstEffect
{
    private const float StainSeconds = 5;

    /// <summary>One of these is shown at random; with none, the emitters below this object burst.</summary>
    public SceneObject[] BloodPrefabs = [];

    public static BloodSFX Instance => Sole<BloodSFX>.Located;

    public override void Emit(Vector3 pos)
    {
        if (BloodPrefabs.Length > 0)
            Show(Dice.Pick(BloodPrefabs), pos, StainSeconds);
        else
            base.Emit(pos);
    }
}
