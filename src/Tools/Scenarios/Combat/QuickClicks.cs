using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Game.Combat;
using static Brightport.Game.Combat.WeaponNameList;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The hero fires the pistol by clicks as short as a mouse can make, each pressed and let go between two frames, a
/// little slower than the gun can fire: every click fires one round.
/// </summary>
public sealed class QuickClicks : GameScenario
{
    private const int Clicks = 6;
    private const float Apart = 0.3f;
    private const float DoubleClick = 0.1f;

    private static readonly Place Range = CityPlan.Brightport["Boardwalk"];

    public override string Name => "quick-clicks";

    protected override Action[] Runs => [Play];

    private static RangedWeapon Gun => (RangedWeapon)Hero.WeaponController.CurrentWeapon!;

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        PlaceHero(Range.Position, Range.Yaw);
        Draw(Glock);
        Run(1);
        var rounds = Gun.AmmoCount;
        var firedAfter = new List<string>();
        for (var click = 0; click < Clicks; click++)
        {
            // Down and up between two frames, as a quick finger on a mouse makes it.
            Hold(Key.MouseLeft);
            Release(Key.MouseLeft);
            var (before, clickedAt) = (Gun.AmmoCount, Clock.Time);
            Run(Apart, () => NoteAShot(ref before, clickedAt));
        }
        Run(1);
        Expect(
            rounds - Gun.AmmoCount == Clicks,
            $"each of {Clicks} clicks {Apart} s apart to fire a round, but {rounds - Gun.AmmoCount} fired, "
                + $"so many seconds after their clicks: {string.Join(", ", firedAfter)}"
        );

        // A double click, quicker than the gun fires: the second waits for the first.
        Run(3);
        rounds = Gun.AmmoCount;
        for (var click = 0; click < 2; click++)
        {
            Hold(Key.MouseLeft);
            Release(Key.MouseLeft);
            Run(DoubleClick);
        }
        Run(1);
        Expect(rounds - Gun.AmmoCount == 2, $"a double click to fire two rounds, but {rounds - Gun.AmmoCount} fired");

        void NoteAShot(ref int before, float clickedAt)
        {
            if (Gun.AmmoCount != before)
                firedAfter.Add($"{Clock.Time - clickedAt:0.00}");
            before = Gun.AmmoCount;
        }
    }
}
