namespace Brightport.Game.Ads;

/// <summary>Asks for an interstitial when its object appears, once such objects have appeared often enough.</summary>
public sealed class InertEnable : Component
{
    public bool Isdelay;

    /// <summary>The interstitial's placement, as the publisher numbers them.</summary>
    public int id = 3;

    public static int Intime { get; private set; }

    protected override void OnEnable()
    {
        Intime++;
        if (Isdelay)
            CallLater(Request, 0.01f);
        else
            Request();
    }

    private void Request()
    {
        Log.Info($"{Object.Name}==onenable{Intime}");
        if (ADManager.Instance.StartAdtime <= Intime)
            ADManager.Instance.showInsert(id);
    }
}
