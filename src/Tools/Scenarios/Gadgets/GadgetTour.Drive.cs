/*
 * Crashes a taxi into a street lamp with the radio on, and checks the car, the post, the music and
 * the city's ambient sound. GoForADrive sets the scene and then runs the other steps in a fixed
 * order with the same car, each leaving the hero seated for the next. The tuned station and the
 * one music source carry over between them. Last, he is sent away and back to see the post
 * restored.
 */
using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Engine.Audio;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

public sealed partial class GadgetTour
{
    private static SoundSource Music => BackgroundMusic.Instance.GetAudioSource();
    private static string Station => RadioManager.Instance!.RadioNameText.Text;

    private void GoForADrive()
    {
        QwestProfile.RecordDone(Campaign.BorrowedWheels.Name);
        StartUndisturbed();
        PlaceHero("Grand Avenue");
        Run(3);
        Expect(Hears("Downtown") && !Hears("Park"), "to hear the traffic");
        // Takes the post nearest to him among those whose forward lies within about 26 degrees of
        // negative X, as the cosine of 26 degrees is about 0.9.
        var lamp = Stage
            .Find($"{CityScene.RootName}/Furniture")!
            .GetAllBelow<PseudoDynamicObject>()
            .Where(prop => prop.Object.Name == nameof(FurnitureKind.StreetLamp) && prop.Object.Forward.X < -0.9f)
            .MinBy(prop => Vector3.Distance(prop.Object.Position, HeroPosition))!;
        var home = lamp.Object.Position;
        // The car starts about 23 m from the post, the root of 7² + 22², with its yaw straight at
        // it.
        var start = (home + new Vector3(-7, 0, -22)) with { Y = 0 };
        PlaceHero(start + Vector3.Left * 3);
        var car = PlaceVehicle(Cars.Taxi, start, (home - start).Yaw);
        GetInto(car);

        TuneTheRadio();
        RunDown(lamp, car);
        Expect(Hears("Downtown"), "the traffic to be heard from the car");
        SitOutATimedQuest(car);
        GetOut();
        Expect(!Music.IsPlaying && !IsShown("Radio"), "the radio to stay in the car");

        PlaceHero("Beach");
        // The car may stand where the post is to come back, and would knock it loose again.
        PoolManager.Instance.ReturnToPool(car);
        // The post is still active as he leaves, so without this wait the next one, for its
        // return, would pass at once.
        RunUntil(() => !lamp.Object.IsActive, 30, "the lamp's sector to be put away");
        Expect(Hears("Beach") && !Hears("Downtown"), "to hear the surf");
        PlaceHero("Grand Avenue");
        RunUntil(() => lamp.Object.IsActive, 30, "the lamp's sector to come back");
        Expect(
            lamp.Object.Position == home && !lamp.IsAlreadyDynamic(),
            $"the lamp post to stand at {home} again, but it is at {lamp.Object.Position} (loose: {lamp.IsAlreadyDynamic()})"
        );
    }

    private void TuneTheRadio()
    {
        // One press of X per station must lead back to the first. Silence is stored as null, which
        // Distinct counts too, so four clips and null make 5.
        Dictionary<string, SoundClip?> heard = [];
        var first = Station;
        foreach (var _ in RadioManager.Instance!.Stations)
        {
            HoldFor(0.1f, Key.X);
            Run(0.2f);
            heard[Station] = Music.IsPlaying ? Music.Clip : null;
        }
        Expect(
            Station == first && heard.Values.Distinct().Count() == 5 && heard["Off"] is null,
            "four stations with their own music, and silence"
        );
        while (Station != "City wave")
        {
            HoldFor(0.1f, Key.Z);
            Run(0.2f);
        }
        Shot("radio");
    }

    private void RunDown(PseudoDynamicObject lamp, DrivableVehicle car)
    {
        var home = lamp.Object.Position;
        DriveTo(home, speed: 45, within: 4);
        // DriveTo lets go of the keys without braking, so this is the speed just before the blow.
        // Of 45 km/h, more than 31.5 must be left afterwards.
        var (speed, heading) = (car.Speed(), car.Object.Forward.Yaw);
        RunUntil(lamp.IsAlreadyDynamic, 1, "the lamp post to come loose");
        Run(0.2f);
        Expect(car.Speed() > speed * 0.7f, $"the car to keep its {speed} km/h, but it makes {car.Speed()}");
        ExpectBetween(Scalar.AngleBetween(heading, car.Object.Forward.Yaw), -10, 10, "the car's swerve");
        Hold(Key.S);
        Strip("lamp", 0.8f, 4);
        BrakeToAStop();
        Expect(Vector3.Distance(home, lamp.Object.Position) > 2, "the lamp post to fly off");
    }

    private void SitOutATimedQuest(DrivableVehicle car)
    {
        var hub = Find<GameEventManager>();
        // The shortest timer keeps the wait below short: 60 s would allow 65. MinBy gives null
        // when no timed quest is on offer.
        var race = hub.AvailableQwests.Where(quest => quest.IsTimeQwest).MinBy(quest => quest.TimerValue);
        Expect(race is not null, "a timed quest to be on offer");
        hub.StartQwest(race);
        Run(1);
        if (GameplayUtils.OnPause)
            Tap(Key.Escape);
        Expect(Music.Clip == AgainstTheClock.Clip && !IsShown("Radio"), "the quest's music in place of the radio");
        RunUntil(() => !hub.TimeQwestActive, race.TimerValue + 5, "the time to run out");
        Run(0.2f);
        Expect(!IsShown("Radio") && !Music.IsPlaying, "the radio to keep quiet until he gets in again");
        // The radio comes back only on boarding, so he leaves and gets in again, which also seats
        // him for the caller's GetOut.
        GetOut();
        GetInto(car);
        Expect(IsShown("Radio") && Music.IsPlaying == (Station != "Off") && !Music.Loops, "the radio to play again");
    }
}
