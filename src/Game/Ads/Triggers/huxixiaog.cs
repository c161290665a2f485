namespace Brightport.Game.Ads;

/// <summary>Puts its object back to its natural size at the start, and once more a little later.</summary>
public sealed class huxixiaog : Component
{
    /// <summary>Real seconds from the start to the second reset.</summary>
    public float Tiem2 = 2;

    /// <summary>Real seconds since the start, until the second reset.</summary>
    private float tiem1;

    protected override void OnStart()
    {
        Object.LocalScale = Vector3.One;
        tiem1 = 0;
    }

    protected override void OnFrame()
    {
        if (tiem1 >= Tiem2)
            return;
        tiem1 += Clock.RealDelta;
        if (tiem1 >= Tiem2)
            Object.LocalScale = Vector3.One;
    }
}
