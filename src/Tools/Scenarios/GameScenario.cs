using Brightport.Content.City;
using Brightport.Content.Scenes;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>A scenario in the real game. Verbs that an area's scenarios share are in further files of this class.</summary>
public abstract partial class GameScenario : Scenario
{
    /// <summary>Degrees that the view turns for a pixel of the mouse are measured afresh, since each mode has its own.</summary>
    private const float TrialPixels = 8;

    private const float RespawnSeconds = 40;

    protected static Player Hero => PlayerManager.Instance.Player;

    protected static Vector3 HeroPosition => PlayerInteractionsManager.Instance.GetPlayerPosition();

    protected static SceneObject Eye => CameraManager.Instance.CameraHolder;

    private float giftTurnedDownAt = float.NegativeInfinity;
    private bool isTurningDown;

    /// <summary>Otherwise the game starts as if today's bonus had been claimed.</summary>
    protected virtual bool WantsDailyBonus => false;

    /// <summary>
    /// The gift card that comes up in play leaves the mouse looking, but takes a click for itself and frees the pointer
    /// for it; a player who wants the mouse back turns it down then, by its key, unless the scenario is about the gifts.
    /// </summary>
    protected virtual bool TurnsDownGifts => true;

    /// <summary>Loads the city, and plays on until the player has the hero in hand.</summary>
    protected void StartGame(QualityLvls quality = QualityLvls.High)
    {
        QualityManager.ChangeQuality(quality, setNow: false);
        BaseProfile.SkipTraining = true;
        if (!WantsDailyBonus)
            SkipDailyBonus();
        Load(GameScene.Name);
        AwaitTheHero();
    }

    /// <summary>Plays on from the loading of the city until nothing stands between the player and the hero.</summary>
    protected void AwaitTheHero()
    {
        AwaitQuality();
        if (IsShown("Claim") && !WantsDailyBonus)
            Click("Claim");
        RunUntil(
            () => PointerCapture.IsSettled || IsShown("Claim") || IsShown("Training"),
            5,
            "the mouse to be captured, or a panel to want it"
        );
    }

    /// <summary>Arranges for no traffic and no passers-by to come.</summary>
    protected static void EmptyTheStreets()
    {
        Stage.Current.Find("Strollers")?.SetActive(false);
        TrafficManager.Instance.ChangeTrafficDensity(0);
    }

    protected void PlaceHero(string place) =>
        PlaceHero(CityPlan.Brightport[place].Position, CityPlan.Brightport[place].Yaw);

    /// <summary>Arranges for the hero to stand there, with the camera behind him and free to turn.</summary>
    protected void PlaceHero(Vector3 position, float yaw = 0)
    {
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(position, Quaternion.FromAngles(0, yaw, 0));
        RunUntil(() => Hero.IsRunning && Vector3.Distance(HeroPosition, position) < 2, 10, "the hero to be placed");
        CameraManager.Instance.GetCurrentCameraMode()?.Reset();
        Run(1.2f);
        RunUntil(() => SectorManager.Instance.IsInActiveSector(position), 10, "the city round him to wake");
    }

    /// <summary>Moves the mouse until the point is in the middle of the screen, or as near as the view goes.</summary>
    protected void LookAt(Vector3 point) => TurnView(() => ViewAngles.Of(point - Eye.Position), ShownView);

    /// <summary>Moves the mouse until the view has that heading, and looks down by that much.</summary>
    protected void LookAlong(float yaw, float pitch = 10) => TurnView(() => new(yaw, pitch), ShownView);

    /// <summary>The view that the camera shows.</summary>
    private static ViewAngles ShownView() => ViewAngles.Of(Eye.Forward);

    /// <summary>
    /// The view that the hero's moves follow, as a player sees it by his walk. The camera may be turned from it to
    /// keep him in sight.
    /// </summary>
    protected static ViewAngles SteeringView() =>
        ViewAngles.Of(CameraManager.Instance.SteeringRotation * Vector3.Forward);

    /// <summary>Holds W, and any further keys, and steers with the mouse until the hero is at the point, or stops sooner.</summary>
    protected void WalkTo(
        Vector3 point,
        float within = 0.8f,
        float limitSeconds = 30,
        Func<bool>? until = null,
        params Key[] keys
    )
    {
        HeadFor(point);
        var (deadline, gain) = (Clock.RealTime + limitSeconds, PixelsPerDegree());
        Hold([Key.W, .. keys]);
        while ((point - HeroPosition).Flat.Length() > within && until?.Invoke() != true)
        {
            Expect(Clock.RealTime < deadline, $"the hero to reach {point}, but he is at {HeroPosition}");
            SteerFor(point, gain);
        }
        Release([Key.W, .. keys]);
        Run(0.4f);
    }

    /// <summary>
    /// Turns the view until his walk heads for the point. Where the camera has swung round him for room, that is not
    /// where it looks.
    /// </summary>
    protected void HeadFor(Vector3 point) => TurnView(() => new((point - HeroPosition).Yaw, 10), SteeringView);

    /// <summary>Plays a frame, nudging the mouse to keep his walk on the point.</summary>
    /// <param name="gain">Pixels per degree of turn, from <see cref="PixelsPerDegree"/>.</param>
    protected void SteerFor(Vector3 point, float gain) =>
        Look(new(Scalar.AngleBetween(SteeringView().Yaw, (point - HeroPosition).Yaw) * gain / 2, 0));

    private void TurnView(Func<ViewAngles> goal, Func<ViewAngles> current)
    {
        const int MostMoves = 12;
        const float CloseEnough = 0.1f;

        var gain = PixelsPerDegree();
        for (var i = 0; i < MostMoves && gain > 0; i++)
        {
            var (view, wanted) = (current(), goal());
            var error = new Vector2(Scalar.AngleBetween(view.Yaw, wanted.Yaw), view.Pitch - wanted.Pitch);
            if (error.Length() < CloseEnough)
                return;
            Look(error * gain);
        }
    }

    /// <summary>A player who runs on says yes to the refill when his stamina runs out; tells whether it was offered.</summary>
    protected bool SayYesToTheRefill()
    {
        if (!Sees("drained your stamina"))
            return false;
        Tap(Key.Y);
        RunUntil(() => !GameplayUtils.OnPause, 3, "the stamina offer to close");
        return true;
    }

    /// <summary>He has been killed: he comes round where the game puts him, and turns down the paid way out.</summary>
    protected void ComeRound(string shot)
    {
        Shot(shot);
        RunUntil(() => !Hero.IsDead && Hero.IsRunning, RespawnSeconds, "the hero to come round");
        ExpectText("Free respawn!", withinSeconds: 10);
        Tap(Key.N);
        RunUntil(() => PointerCapture.IsSettled, 3, "the view to be his again");
    }

    /// <summary>Pixels of mouse travel per degree that the view turns, read off the camera shown unless told which.</summary>
    /// <param name="yaw">
    /// The heading to read the turn off: on foot beside a shop front the camera shown may swing round him for room
    /// meanwhile, and a turn read off it would be that swing's as much as the mouse's, so a run on foot reads the view
    /// that his moves follow.
    /// </param>
    /// <returns>Zero when a panel that has come up meanwhile has taken the pointer, or when he has been killed.</returns>
    protected float PixelsPerDegree(Func<float>? yaw = null)
    {
        yaw ??= static () => Eye.Forward.Yaw;
        const float LeastTurn = 0.05f;

        var wasSettled = PointerCapture.IsSettled;
        // A mode holds the view still for its first second.
        for (var waited = 0f; ; waited += FrameLength)
        {
            if (Hero.IsDead)
                return 0;
            Expect(waited < 3, "the mouse to turn the view");
            var before = yaw();
            Look(new(TrialPixels, 0));
            if (Scalar.AngleBetween(before, yaw()) is > LeastTurn and var turn)
                return TrialPixels / turn;
            if (wasSettled && !PointerCapture.IsSettled)
            {
                if (!PointerCard.HoldsPointer || !TurnsDownGifts)
                    return 0;
                TurnDownTheGift();
                RunUntil(() => PointerCapture.IsSettled, 1, "the mouse to be taken back once the gift is turned down");
                waited = 0;
            }
        }
    }

    /// <summary>
    /// Answers the gift card by its key, let go a frame later: a press and a release in one frame would hold back
    /// whatever the script does in that frame until the next.
    /// </summary>
    private void TurnDownTheGift()
    {
        giftTurnedDownAt = Clock.RealTime;
        InputFeed.Press(Key.N);
        isTurningDown = true;
    }

    protected override void PlayAlong()
    {
        const float Patience = 0.5f;
        if (isTurningDown)
        {
            InputFeed.Release(Key.N);
            isTurningDown = false;
        }
        if (!TurnsDownGifts || !PointerCard.HoldsPointer)
            return;
        if (Clock.RealTime >= giftTurnedDownAt && Clock.RealTime < giftTurnedDownAt + Patience)
            return;
        TurnDownTheGift();
    }
}
