using Brightport.Content.City;
using Brightport.Content.Scenes;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.World;
using Brightport.Tools.Scenarios;

namespace Brightport.Tools.Soak;

/// <summary>
/// Random but repeatable play: spells on foot, in each kind of vehicle, in fights and in the panels, with deaths,
/// changes of hero and returns to the menu. It arranges where a spell starts, as a scenario may, and then only
/// presses keys and moves the mouse. Whatever the watch finds ends the run.
/// </summary>
internal sealed partial class SoakRun(int seed, float minutes) : GameScenario
{
    /// <summary>Enough to live through the shop and the hero's changes without the soak's spells running dry.</summary>
    private const int Purse = 500_000;

    private const int Gems = 5000;
    private const int HeroLevel = 10;

    /// <summary>A spell that cannot get back to plain play within this long has found a fault.</summary>
    private const float LongestWayBack = 40;

    /// <summary>A crime that ends in a getaway is the longest spell; one that runs on far beyond it is stuck.</summary>
    private const float LongestSpell = 240;

    /// <summary>How far the hero may stagger from where he was put and still be there.</summary>
    private const float ArrivalReach = 10;

    private readonly Random dice = new(seed);
    private SoakWatch watch = new(null);
    private float endsAt;
    private Action<string>? narrate;

    public override string Name => "soak";

    protected override Action[] Runs => [Play];

    private enum Spell
    {
        Stroll,
        Brawl,
        Crime,
        Ride,
        Panels,
        Fall,
        Transform,
        Reload,
        Travel,
    }

    private static (Spell Spell, int Weight)[] Weights =>
        [
            (Spell.Stroll, 6),
            (Spell.Brawl, 4),
            (Spell.Crime, 3),
            (Spell.Ride, 8),
            (Spell.Panels, 5),
            (Spell.Fall, 1),
            (Spell.Transform, 1),
            (Spell.Reload, 1),
            (Spell.Travel, 2),
        ];

    /// <summary>Where spells may start: open ground that the city names.</summary>
    private static IReadOnlyList<Place> Starts =>
        [
            .. CityPlan.Brightport.Places.Where(place =>
                place.Kind is PlaceKind.QuestSpot or PlaceKind.ParkingBay or PlaceKind.GangCorner or PlaceKind.Service
            ),
        ];

    internal bool Perform(string dataFolder, Action<string>? eachSpell)
    {
        (narrate, watch) = (eachSpell, new SoakWatch(eachSpell));
        return Perform(new ScenarioSetup(0, dataFolder, null, 1280, 720, seed));
    }

    protected override void AfterEachFrame()
    {
        if (watch.Check() is { } fault)
            throw new ScenarioFailure($"seed {seed}: {fault}");
        Expect(Clock.RealTime < endsAt + LongestSpell, "the last spell to end");
    }

    private void Play()
    {
        endsAt = float.MaxValue;
        BeginPlay(() => StartGame(Pick(Enum.GetValues<QualityLvls>())));
        endsAt = Clock.RealTime + minutes * 60;
        while (Clock.RealTime < endsAt)
        {
            var spell = PickWeighted(Weights);
            narrate?.Invoke($"{Clock.RealTime, 7:0.0} s  {spell}");
            Cast(spell);
            ReturnToPlay();
        }
    }

    /// <summary>Starts on the city, and gives the hero the means to reach every panel and power.</summary>
    private void BeginPlay(Action start)
    {
        start();
        Endow(Purse, Gems, HeroLevel);
    }

    private void Cast(Spell spell)
    {
        switch (spell)
        {
            case Spell.Stroll:
                Stroll(Between(8, 25));
                break;
            case Spell.Brawl:
                Brawl();
                break;
            case Spell.Crime:
                CommitCrimes();
                break;
            case Spell.Ride:
                Ride();
                break;
            case Spell.Panels:
                BrowsePanels();
                break;
            case Spell.Fall:
                FallToDeath();
                break;
            case Spell.Transform:
                BecomeSomeoneElse();
                break;
            case Spell.Reload:
                LeaveAndComeBack();
                break;
            case Spell.Travel:
                Arrive(Pick(Starts).Position);
                break;
        }
    }

    /// <summary>Lets go of everything, closes what is open and answers what is asked, until the hero is in hand.</summary>
    private void ReturnToPlay()
    {
        ReleaseAll();
        var deadline = Clock.RealTime + LongestWayBack;
        while (!IsInPlainPlay())
        {
            Expect(Clock.RealTime < deadline, $"a way back to play, with the texts: {string.Join(" | ", Texts)}");
            // The menu, which a stray click can lead to, shows its pages without taking the pointer.
            if (PointerPanel.AnyShown || PointerCard.HoldsPointer || IsInTheMenu)
                Answer();
            else
                RunFrames(5);
        }
    }

    private static bool IsInTheMenu => Stage.Current.Name == MenuScene.Name && !Stage.IsLoading;

    private static bool IsInPlainPlay() =>
        SoakWatch.InPlay
        && !PointerPanel.AnyShown
        && !GameplayUtils.OnPause
        && PointerCapture.IsSettled
        && !Hero.IsDead
        && (Driving.InVehicle ? Driving.IsPossibleGetOut() : Hero.IsRunning);

    private static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key != Key.None)
                InputFeed.Release(key);
        }
    }

    /// <summary>
    /// Arranges for the hero to stand there, out of any vehicle, and waits for the city round him to wake. A blow or a
    /// death on arrival may take him elsewhere, and then the city need not wake where he was put.
    /// </summary>
    private void Arrive(Vector3 position, float yaw = 0)
    {
        if (Driving.InVehicle && !GetOut(15))
            return;
        if (PointerPanel.AnyShown)
            return;
        Driving.TeleportPlayerToPosition(position, Quaternion.FromAngles(0, yaw, 0));
        // A panel that comes up meanwhile, such as an offer, holds the game until it is answered.
        bool IsHeld() => PointerPanel.AnyShown;
        bool IsThere() => !Hero.IsDead && Vector3.Distance(HeroPosition, position) < ArrivalReach;
        Expect(
            WaitFor(() => (Hero.IsRunning && IsThere()) || IsHeld(), 10),
            $"the hero to be placed at {position}, but he is at {HeroPosition} ({SoakWatch.Describe(Hero)})"
        );
        Run(1.2f);
        Expect(
            WaitFor(() => SectorManager.Instance.IsInActiveSector(position) || !IsThere() || IsHeld(), 10),
            $"the city round {position} to wake, but the sectors follow {PlayerManager.Hero?.Path} at {SectorManager.Instance.DynamicWorldCenter}"
        );
    }

    /// <summary>Plays on until the condition holds or the time is up, and says which.</summary>
    private bool WaitFor(Func<bool> condition, float seconds)
    {
        for (var left = seconds; left > 0; left -= FrameLength)
        {
            if (condition())
                return true;
            RunFrames();
        }
        return condition();
    }

    private float Between(float least, float most) => least + (float)dice.NextDouble() * (most - least);

    private bool Chance(float share) => dice.NextDouble() < share;

    private T Pick<T>(IReadOnlyList<T> among) => among[dice.Next(among.Count)];

    private T PickWeighted<T>((T Choice, int Weight)[] among)
    {
        var roll = dice.Next(among.Sum(entry => entry.Weight));
        foreach (var (choice, weight) in among)
        {
            if ((roll -= weight) < 0)
                return choice;
        }
        return among[^1].Choice;
    }
}
