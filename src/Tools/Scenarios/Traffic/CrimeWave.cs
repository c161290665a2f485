using Brightport.Content.City;
using Brightport.Content.Items;
using Brightport.Content.Npcs;
using Brightport.Engine.Input;
using Brightport.Engine.Navigation;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Where the game leaves him, the hero goes for one passer-by after another, by keys and mouse alone, until the
/// police want him with every star; on the way he sees their cars and their officers come for him. Brought down,
/// he comes round at the police station with a clean name, and no officer beats him while no star shows.
/// </summary>
public sealed class CrimeWave : QuestScenario
{
    private const int TopStars = 5;
    private const float CrimeSeconds = 900;

    /// <summary>Once brought down, he goes at it again: the police of a long evening must still come.</summary>
    private const int Waves = 2;

    /// <summary>In metres: as far as he looks out for someone to go for.</summary>
    private const float VictimRange = 150;
    private const float ChaseSeconds = 20;

    /// <summary>
    /// One who got away is let be for so long. Given up for good, those who fled would stay round him while
    /// newcomers come only from farther streets, and he would spend twenty seconds on each run after someone a hundred
    /// metres off: crimes too far apart to hold the police's attention.
    /// </summary>
    private const float LeaveAloneSeconds = 30;

    /// <summary>In seconds and metres: a chase that for so long has neither hurt them nor brought him this much nearer is given up.</summary>
    private const float NoGainSeconds = 4;
    private const float ClosingStep = 0.3f;
    private const float StrikeRange = 1.6f;
    private const float ShootingRange = 9;

    /// <summary>In metres: what comes this close and is in the picture has been seen.</summary>
    private const float SightRange = 60;

    private const float CleanNameSeconds = 40;
    private const float RoamSeconds = 10;

    /// <summary>In metres: money lying this near is worth a detour.</summary>
    private const float MoneyReach = 25;

    /// <summary>In metres: an officer this much farther than a passer-by is still gone for first.</summary>
    private const float OfficerFirst = 20;
    private const float ReplanSeconds = 1;
    private const float ReplanDistance = 3;
    private const float CornerReach = 1.2f;

    /// <summary>In degrees and metres: a way that turns less, to a corner farther off, he sprints.</summary>
    private const float SprintTurn = 20;
    private const float SprintReach = 6;
    private const float LeastProgress = 0.6f;

    /// <summary>Below this height he is in a canal or the sea.</summary>
    private const float WaterLevel = -1;

    /// <summary>Whom he gave up, and when: he leaves them alone for a while, not for good.</summary>
    private readonly Dictionary<HitEntity, float> givenUp = [];
    private readonly HashSet<PickUp> passedBy = [];
    private readonly NavigationPath way = new();
    private List<Vector3> corners = [];
    private Vector3 plannedTo;
    private Vector3 lastSpot;
    private float nextPlan;
    private float gain;
    private int mostStars;
    private float mostStarsAt;
    private bool sawPoliceCar;
    private bool sawOfficer;

    public override string Name => "crime-wave";

    /// <summary>A newcomer each time, on two seeds: one lucky street is not the city.</summary>
    protected override Action[] Runs => [Play, Play];

    private static IEnumerable<HumanoidStatusNPC> People =>
        Stage.FindAll<HumanoidStatusNPC>().Where(person => person.Object.IsActive && !person.IsDead);

    private static float DistanceTo(HitEntity person) => Vector3.Distance(person.Object.Position, HeroPosition);

    private static bool InView(Vector3 point) =>
        Vector3.Distance(point, HeroPosition) < SightRange && CameraManager.Instance.IsInCameraFrustrum(point);

    protected override int Seed(int run, int given) => given + run;

    protected override void BeforeStart(int run)
    {
        foreach (var file in Directory.EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories))
            File.Delete(file);
    }

    protected override void AfterEachFrame()
    {
        if (Sole<TrafficManager>.Current is null || Sole<FactionsManager>.Current is null)
            return;
        if (FactionsManager.WantedStars > mostStars)
            (mostStars, mostStarsAt) = (FactionsManager.WantedStars, Clock.Time);
        sawPoliceCar |= TrafficManager.Instance.SpawnedVehicles.Any(car =>
            car.Object.IsActive && car.VehStatus.Faction == Faction.Police && InView(car.Object.Position)
        );
        sawOfficer |= People.Any(person => person.Faction == Faction.Police && InView(person.Object.Position));
    }

    private void Play()
    {
        StartGame();
        RunUntil(() => TrafficManager.Instance.Awaked, 15, "the traffic to start");
        for (var wave = 1; wave <= Waves; wave++)
        {
            (mostStars, sawPoliceCar, sawOfficer) = (0, false, false);
            BreakTheLaw();
            Tell(
                $"wave {wave}: {mostStars} stars at {mostStarsAt:0} s, saw a police car: {sawPoliceCar}, saw an officer: {sawOfficer}"
            );
            Expect(mostStars >= TopStars, $"{TopStars} stars for his crimes, but the most were {mostStars}");
            Expect(sawPoliceCar, "a police car to come for him");
            Expect(sawOfficer, "an officer to come for him");
            AfterTheArrest();
        }
    }

    /// <summary>Once he has picked up the money for it, he buys a pistol; until then his fists must do.</summary>
    private void DrawAWeapon()
    {
        // Knocked out, he has no hands to use until he comes round.
        if (Hero.IsDead)
            return;
        var pistol = ItemIds.Of(WeaponNameList.Glock);
        if (!Owns(pistol) && PlayerInfoManager.Money >= Item(pistol).ShopVariables.Price)
        {
            Tell($"at {Clock.Time:0} s he buys a pistol");
            OpenShop();
            Buy(pistol);
            var hands = Hero.WeaponController;
            Click($"Slot{hands.WeaponSet.FirstSlotOfType(hands.GetTargetSlot(((GameItemWeapon)Item(pistol)).Weapon))}");
            CloseShop();
        }
        var slots = Hero.WeaponController.WeaponSet.Slots.ToList();
        // An empty gun he fills when he can pay for the rounds, and else he puts it away for his fists.
        if (
            slots.Select(slot => slot.WeaponInstance).OfType<RangedWeapon>().ToList() is [var first, ..] guns
            && !guns.Any(HasRounds)
            && PlayerInfoManager.Money >= Item(ItemIds.Of(first.AmmoType)).ShopVariables.Price
        )
            StockUp();
        var gun = slots.FindLastIndex(slot => slot.WeaponInstance is RangedWeapon loaded && HasRounds(loaded));
        if (gun < 0)
            gun = slots.FindIndex(slot => slot.WeaponInstance is MeleeWeapon);
        if (
            gun >= 0
            && slots[gun].WeaponInstance != Hero.WeaponController.CurrentWeapon
            && !GameplayUtils.OnPause
            && !Hero.IsDead
        )
            DrawSlot(gun);
    }

    private void BreakTheLaw()
    {
        var deadline = Clock.RealTime + CrimeSeconds;
        while (mostStars < TopStars || !(sawPoliceCar && sawOfficer))
        {
            Expect(
                Clock.RealTime < deadline,
                $"the police to answer his crimes: {mostStars} stars at most, police car seen {sawPoliceCar}, officer seen {sawOfficer}"
            );
            DeclineOffer();
            if (IsShown("DismissGift"))
                Tap(Key.N);
            DrawAWeapon();
            if (GameplayUtils.OnPause && !Hero.IsDead)
                LeaveThePanel();
            else if (Hero.IsDead)
                AwaitComingRound();
            else if (NearestMoney() is { } money)
                PickUp(money);
            else if (NextVictim() is { } victim)
                GoFor(victim);
            else
                Roam();
        }
        Shot("wanted");
    }

    /// <summary>Something has stopped the game, such as the metro's map when he has run down its stairs.</summary>
    private void LeaveThePanel()
    {
        Release(Key.W, Key.Shift);
        Tap(Key.Escape);
        Run(0.5f);
    }

    private MoneyPickup? NearestMoney() =>
        Stage
            .FindAll<MoneyPickup>()
            .Where(money =>
                money.IsRunning
                && money.Object.Position.Y > WaterLevel
                && !passedBy.Contains(money)
                && Vector3.Distance(money.Object.Position, HeroPosition) < MoneyReach
            )
            .MinBy(money => Vector3.Distance(money.Object.Position, HeroPosition));

    private void PickUp(MoneyPickup money)
    {
        for (var end = Clock.RealTime + ChaseSeconds; money.IsRunning && !Hero.IsDead && Clock.RealTime < end; )
        {
            if (GameplayUtils.OnPause)
                break;
            if (!StepTowards(money.Object.Position))
                break;
        }
        Release(Key.W, Key.Shift);
        if (money.IsRunning)
            passedBy.Add(money);
    }

    /// <summary>An officer who has come for him first, else the nearest passer-by.</summary>
    private HumanoidStatusNPC? NextVictim() =>
        People
            .Where(person =>
                person.Faction is FactionTable.Townsfolk or Faction.Police
                && person.Object.Position.Y > WaterLevel
                && !(givenUp.TryGetValue(person, out var at) && Clock.RealTime < at + LeaveAloneSeconds)
                && DistanceTo(person) < VictimRange
            )
            .MinBy(person => DistanceTo(person) - (person.Faction == Faction.Police ? OfficerFirst : 0));

    /// <summary>Runs at him and strikes or shoots until he is down, giving him up when he gets away.</summary>
    private void GoFor(HumanoidStatusNPC victim)
    {
        var armed = Hero.WeaponController.CurrentWeapon is RangedWeapon;
        var reach = armed ? ShootingRange : StrikeRange;
        var end = Clock.RealTime + ChaseSeconds;
        var (nearest, health, gainedAt) = (DistanceTo(victim), victim.Health.Current, Clock.RealTime);
        while (victim.Object.IsActive && !victim.IsDead && !Hero.IsDead && Clock.RealTime < end)
        {
            // One who has fled where he can be neither reached nor hurt, behind a planter or a railing, he leaves.
            if (DistanceTo(victim) < nearest - ClosingStep || victim.Health.Current < health)
                (nearest, health, gainedAt) = (DistanceTo(victim), victim.Health.Current, Clock.RealTime);
            else if (Clock.RealTime > gainedAt + NoGainSeconds)
                break;
            if (GameplayUtils.OnPause)
            {
                Release(Key.W, Key.Shift);
                DeclineOffer();
                RunFrames();
            }
            else if (DistanceTo(victim) > reach || (armed && !PlayerManager.Instance.OnPlayerSignline(victim)))
            {
                if (!StepTowards(victim.Object.Position, chasing: true))
                    break;
            }
            else if (armed)
            {
                Release(Key.W, Key.Shift);
                FireBurstAt(victim);
            }
            else
            {
                Release(Key.W, Key.Shift);
                LookAt(victim.AimPoint);
                Tap(Key.MouseLeft);
                RunFrames(6);
            }
        }
        Release(Key.W, Key.Shift);
        if (!victim.IsDead)
            givenUp[victim] = Clock.RealTime;
    }

    /// <summary>Runs for a few frames along the way to the point; where he sees no way, he stands and looks again.</summary>
    /// <returns>False when he sees no way there.</returns>
    /// <param name="chasing">Someone runs from him: on the last straight he sprints to catch them up.</param>
    private bool StepTowards(Vector3 point, bool chasing = false)
    {
        if (Clock.RealTime > nextPlan || (point - plannedTo).Length() > ReplanDistance)
        {
            var hasWay = NavigationSurface.Current!.FindPath(HeroPosition, point, way);
            var inWater = HeroPosition.Y < WaterLevel;
            if (!hasWay && !inWater)
            {
                Release(Key.W, Key.Shift);
                RunFrames(3);
                return false;
            }
            corners = hasWay ? [.. way.Corners.Skip(1)] : [.. WayOutOfTheWater(), point];
            (plannedTo, nextPlan) = (point, Clock.RealTime + ReplanSeconds);
            if ((HeroPosition - lastSpot).Flat.Length() < LeastProgress)
                Tap(Key.Space);
            lastSpot = HeroPosition;
        }
        while (corners.Count > 1 && (corners[0] - HeroPosition).Flat.Length() < CornerReach)
            corners.RemoveAt(0);
        // At the end of the way he heads for where the point is now, since whoever he runs after has moved on since.
        var corner = corners.Count > 0 ? corners[0] : point;
        if (corners.Count == 1 && (corner - HeroPosition).Flat.Length() < CornerReach)
            corner = point;
        var turn = Scalar.AngleBetween(SteeringView().Yaw, (corner - HeroPosition).Yaw);
        // He sprints only on a straight way, and keeps to a run where the way turns by a canal's edge.
        if (
            MathF.Abs(turn) < SprintTurn
            && ((chasing && corners.Count <= 1) || (corner - HeroPosition).Flat.Length() > SprintReach)
        )
            Hold(Key.W, Key.Shift);
        else
        {
            Release(Key.Shift);
            Hold(Key.W);
        }
        Look(new(turn * Gain, 0));
        RunFrames(3);
        return true;
    }

    /// <summary>In the water, the quay walls give no hold: he swims round to the foot of the nearest slipway, and up it.</summary>
    private static Vector3[] WayOutOfTheWater()
    {
        const float offTheFoot = 4;
        const float upTheSlope = 3;
        var slipway = Coast.Slipways.MinBy(ramp => (FootOf(ramp).At(0) - HeroPosition).Flat.Length());
        var foot = slipway.Size.Y / 2;
        return [slipway.Point(0, foot + offTheFoot).At(Coast.SeaLevel), slipway.Point(0, foot - upTheSlope).At(0)];

        static Vector2 FootOf(Plot ramp) => ramp.Point(0, ramp.Size.Y / 2);
    }

    /// <summary>Mouse pixels for a degree of the view, measured again whenever he has come round.</summary>
    private float Gain
    {
        get
        {
            if (!PointerCapture.IsSettled)
                return 0;
            if (gain <= 0)
                gain = PixelsPerDegree();
            return gain;
        }
    }

    /// <summary>Nobody near: he runs to some pavement farther on, looking out for people on the way.</summary>
    private void Roam()
    {
        var pavements = TrafficManager.Instance.Sidewalks.Points;
        var goal = Dice.Pick(
            pavements.Where(point => Vector3.Distance(point.Point, HeroPosition) is > 30 and < 90).ToList()
                is { Count: > 0 } near
                ? near
                : pavements
        ).Point;
        for (var end = Clock.RealTime + RoamSeconds; Clock.RealTime < end && NextVictim() is null && !Hero.IsDead; )
        {
            if (GameplayUtils.OnPause)
                break;
            if (!StepTowards(goal))
                break;
            if ((goal - HeroPosition).Flat.Length() < CornerReach)
                break;
        }
        Release(Key.W, Key.Shift);
    }

    private void AwaitComingRound()
    {
        RunUntil(() => !Hero.IsDead && Hero.IsRunning, 30, "the hero to come round");
        ExpectText("Free respawn!", withinSeconds: 10);
        Tap(Key.N);
        RunUntil(() => PointerCapture.IsSettled, 5, "the view to be his again");
        givenUp.Clear();
        gain = 0;
    }

    /// <summary>
    /// He stands and lets the police bring him down, striking someone again whenever they are about to forget him;
    /// where he comes round, no officer hits him.
    /// </summary>
    private void AfterTheArrest()
    {
        Release(Key.W, Key.Shift);
        var deadline = Clock.RealTime + CrimeSeconds;
        while (!Hero.IsDead)
        {
            Expect(Clock.RealTime < deadline, "the police to bring him down");
            if (GameplayUtils.OnPause)
                LeaveThePanel();
            else if (FactionsManager.WantedStars > 1 || NextVictim() is not { } victim)
                Run(0.5f);
            else
            {
                // A gun emptied at the officers is no use against a passer-by.
                DrawAWeapon();
                GoFor(victim);
            }
        }
        AwaitComingRound();
        var health = Hero.Health.Current;
        for (var end = Clock.RealTime + CleanNameSeconds; Clock.RealTime < end; RunFrames())
        {
            var hurtByPolice = Hero.Health.Current < health && Hero.LastHitOwner?.Faction == Faction.Police;
            Expect(
                !hurtByPolice || FactionsManager.WantedStars > 0,
                $"no officer to hit him while no whole star is shown, but one did at {HeroPosition}"
            );
            health = Hero.Health.Current;
        }
        Shot("clean-name");
    }
}
