namespace Brightport.Game.Ads;

/// <summary>Puts its object back to its natural size at the start, and once more a little later.</summary>
public sealed class huxixiaog : Component
{
    /// <summary>Real seconds.</summary>
    public float Tiem2 = 2;

    protected override void OnStart() => StartRoutine(ResetTwice());

    private IEnumerator<Wait> ResetTwice()
    {
        Object.LocalScale = Vector3.One;
        yield return Wait.RealSeconds(Tiem2);
        Object.LocalScale = Vector3.One;
    }
}
