namespace Brightport.Game.World;

/// <summary>A spinning thing that gives the hero something when he touches it or drives over it.</summary>
public class PickUp : Component, IEnterListener
{
    private const float SectorCheckPeriod = 2;
    private const float DegreesPerFrame = 1;

    /// <summary>On foot, it is taken only after a rewarded video.</summary>
    public bool Isvad;

    public SceneObject? RotateCenter;

    private readonly SlowUpdateProc slowUpdateProc;

    public PickUp() => slowUpdateProc = new SlowUpdateProc(LeaveInactiveSector, SectorCheckPeriod);

    /// <summary>What the manager plays when it is taken.</summary>
    internal virtual SoundClip? SoundFrom(PickUpManager manager) => null;

    public void OnEnter(Collider other)
    {
        if (other.Get<CharacterSensor>().Exists())
        {
            // F is for the vehicle beside it: a question put now would stand between the hero and its door.
            if (Isvad && Sole<PlayerInteractionsManager>.Current is { OffersVehicle: true })
                return;
            if (Isvad)
                OfferForVideo();
            else
                TakeOnFoot();
        }
        else if (other.Object.GetAbove<VehicleStatus>()?.Faction == Faction.Player)
        {
            // From a car as on foot, what is behind a video stays behind it.
            if (Isvad)
            {
                OfferForVideo();
                return;
            }
            TakePickUp();
            Trace(3);
        }
    }

    protected virtual void TakePickUp()
    {
        PickUpManager.Instance.OnTakedPickup(this);
        Leave();
    }

    protected override void OnStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnFrame() => RotateCenter?.Turn(Vector3.Up * DegreesPerFrame);

    protected override void OnEnable() => PickUpManager.Instance.ForgetTaking(this);

    protected override void OnDisable() => Sole<PickUpManager>.Current?.ForgetDrop(this);

    /// <summary>Marks in the log how far a taking got, so that one that stops half-way can be told.</summary>
    private protected static void Trace(int stage) => Log.Info($"===========v=-{stage}");

    private protected static void Announce(MessageType kind, string text) =>
        InGameLogManager.Instance.RegisterNewMessage(kind, text);

    private void TakeOnFoot()
    {
        Trace(1);
        TakePickUp();
        Trace(2);
    }

    /// <summary>What the question about a video shows.</summary>
    private protected virtual ShopVariables? Offered => null;

    private void OfferForVideo()
    {
        var offer = Stage.Find("UI/Canvas")!.Find("freedaoju")!.Require<freeDaoJu1>();
        offer.ShowPanel(() => ADManager.Instance.showVideo(Reward, null), Offered);

        void Reward()
        {
            if (IsRunning)
                TakeOnFoot();
            offer.Object.SetActive(false);
        }
    }

    private void LeaveInactiveSector()
    {
        // Nothing would bring back one that is placed by hand.
        if (!Isvad && !SectorManager.Instance.IsInActiveSector(Object.Position))
            Leave();
    }

    private void Leave()
    {
        if (PoolManager.Instance.ReturnToPool(Object))
            return;
        Object.SetActive(false);
        Object.Destroy();
    }
}
