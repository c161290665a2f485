/*
 * Walks through the demo scenes by their menus and checks what the camera does in each mode. Enter
 * goes from the main menu into a demo, Press clicks a text of the overlay, and Choose and
 * ExpectKept use the camera picker that an earlier Press has opened. ExpectTurn and ExpectMove
 * take an action, run it and compare the camera or another point before and after. Mode, Subject
 * and Middle are read from the running game at each use, so a value needed for a later comparison
 * is first kept in a local.
 */
using Brightport.Content.DevTools;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Cameras;
using Brightport.Game.Cameras.Utils;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;

namespace Brightport.Tools.Scenarios;

/// <summary>The demo scenes of a development build, entered from the menu, and the city's camera volumes.</summary>
public sealed partial class CameraDemos : GameScenario
{
    /// <summary>
    /// Seconds that ExpectMove lets pass after its action, so that a camera still gliding is
    /// measured near the end of its way.
    /// </summary>
    private const float Blend = 1;

    public override string Name => "camera-demos";

    protected override Action[] Runs =>
        [ShowModesAndEffects, ShowTouchLayouts, ShowHeroes, FightInTheArena, WalkThroughVolumes];

    /// <summary>
    /// Looked up at each use, so it follows every change of mode; an expression that mentions Mode
    /// twice may see two different modes.
    /// </summary>
    private static CameraMode Mode => CameraManager.Instance.GetCurrentCameraMode()!;
    private static Vector3 Subject => CameraManager.Instance.CameraTarget.Position;
    private static Vector2 Middle => Screen.Size / 2;

    /// <summary>
    /// Set before the game starts and for each run alike, as the menu offers the demo scenes only
    /// in a development build.
    /// </summary>
    protected override void BeforeStart(int run) => App.IsDevelopmentBuild = true;

    private void ShowModesAndEffects()
    {
        Enter(DemoScenes.Dummy);
        Press("Camera modes");
        ShowFollowingModes();
        ShowFreeModes();
        ShowEffects();
        TuneFromTheDropDown();

        Press("Live configuration");
        RunFrames();
        Expect(Overlay.PlaceOf("FOV") is not null, "the tuning panel");
        Shot("tuning");
        // Both are kept before the hero goes: the view shows that the empty mode leaves the camera
        // alone, the place shows where the new hero must appear.
        var (place, view) = (Subject, Eye.Position);
        Press("Despawn");
        Run(1);
        Expect(
            Mode is EmptyCameraMode && Vector3.Distance(Eye.Position, view) < 0.1f,
            $"the empty mode, leaving the camera where it was, without a hero, not {Mode} at {Eye.Position}"
        );
        Press("Spawn");
        Expect(Mode.Target.Exists() && Vector3.Distance(Subject, place) < 0.1f, "a new hero where the old one stood");
        Press("Back to menu");
        ExpectText("Demo scenes", 5);
    }

    private void ShowFollowingModes()
    {
        Choose(CameraModeType.ThirdPerson);
        ExpectTurn(() => Look(new(100, 0), 0.2f), "the mouse");
        ExpectMove(() => Eye.Position, () => HoldFor(0.6f, Key.W), "the camera to follow the dummy");

        Choose(CameraModeType.FPS);
        ExpectBetween(Vector3.Distance(Eye.Position, Subject), 1.6f, 1.7f, "the eyes' height");
        ExpectTurn(() => Look(new(100, 0), 0.2f), "the mouse");

        Choose(CameraModeType.RPG);
        ExpectMove(
            () => Eye.Position,
            () => Order(Middle + new Vector2(200, -80)),
            "the camera to follow him to a waypoint"
        );
        ExpectTurn(() => HoldFor(0.3f, Key.LeftBracket), "the bracket key");
        ExpectMove(() => Eye.Position, () => TurnWheel(2), "the wheel to zoom");
        Shot("role-play");
        ExpectKept(CameraModeType.Dead);
    }

    private void ShowFreeModes()
    {
        Choose(CameraModeType.RTS);
        // Only X changes, which puts the mouse on the left edge at mid-height. It stays there
        // while ExpectMove runs on, so the scrolling lasts for that time too.
        ExpectMove(() => Mode.CameraTarget, () => MoveMouse(Middle with { X = 0 }), "the screen's edge to scroll");

        Choose(CameraModeType.Orbit);
        ExpectBetween(Vector3.Angle(Eye.Forward, Subject - Eye.Position), 0, 1, "the dummy's angle off centre");
        // Choose has just clicked a button of the picker, so the mouse is brought back before the
        // right button goes down; the drag then covers exactly 150.
        MoveMouse(Middle);
        Hold(Key.MouseRight);
        ExpectTurn(() => MoveMouse(Middle + new Vector2(150, 0)), "a right drag");
        Release(Key.MouseRight);
        ExpectMove(
            () => Mode.CameraTarget,
            () => DragBetween(Middle, Middle + new Vector2(200, 0)),
            "a left drag to pan"
        );

        ExpectKept(CameraModeType.LookAt);
        ExpectKept(CameraModeType.Debug);
    }

    private void ShowEffects()
    {
        Choose(CameraModeType.ThirdPerson);
        Tap(Key.Escape);
        Press("Camera effects");
        Run(3);
        foreach (var effect in (string[])["Earthquake", "Yes", "No", "FireKick", "Stomp", "Fall", "Explosion"])
        {
            // The rest position is taken anew for each effect, so a small remainder of one is not
            // charged to the next.
            var (rest, widest) = (Ahead(), 0f);
            Press(effect);
            Run(2, () => widest = MathF.Max(widest, Vector3.Distance(Ahead(), rest)));
            // The same 0.02 divides the two checks: the swing must pass it at some moment within
            // two seconds, and by the end the view must be back within it.
            ExpectBetween(widest, 0.02f, 2, $"the swing of {effect}");
            ExpectBetween(Vector3.Distance(Ahead(), rest), 0, 0.02f, $"what is left of {effect}");
        }
        // Ahead is a point ten metres in front of the eye, so a turn of one degree alone shifts it
        // by about 0.17, well over the 0.02 that counts as a swing.
        Shot("dummy");

        // It moves with both the camera's place and its direction.
        static Vector3 Ahead() => Eye.Position + Eye.Forward * 10;
    }

    private void Enter(string demo)
    {
        PerformanceDetecting.IsDetected = true;
        StartAtTheMenu();
        ExpectKeysShown(("OpenDemos", "D"));
        Tap(Key.D);
        Hover(demo);
        ExpectKeysShown((DemoScenes.Hero, "1"), (BridgeDemo.Name, "6"));
        ExpectLegible();
        Shot("menu");
        Click(demo);
        // The click only asks for the scene. It has five seconds to become the current one, and a
        // further 1.5 seconds pass before the caller presses anything.
        RunUntil(() => Stage.Current.Name == demo, 5, $"the scene {demo}");
        Run(1.5f);
    }

    /// <summary>Clicks a text of the overlay, first freeing the mouse if need be.</summary>
    /// <summary>Pressed on the current configuration's name, the list opens; let go over another, it is chosen.</summary>
    private void TuneFromTheDropDown()
    {
        var config = Mode.Configuration!;
        // The drop-down is found by the name it shows, which is that of the current configuration.
        var button = Overlay.PlaceOf(config.GetCurrentMode());
        Expect(button is not null, $"the drop-down of \"{config.GetCurrentMode()}\"");
        MoveMouse(button!.Value.Centre);
        Hold(Key.MouseLeft);
        // The list opens on the press, so frames must pass with the button held before its entries
        // can be looked up.
        RunFrames();
        var entry = Overlay.PlaceOf("Sprint");
        Expect(entry is not null, "the configurations listed");
        MoveMouse(entry!.Value.Centre);
        Shot("drop-down");
        Release(Key.MouseLeft);
        RunFrames();
        // Asked again of the same configuration object, so this sees the change made by letting go
        // and not the name read earlier.
        Expect(config.GetCurrentMode() == "Sprint", $"the chosen configuration, not {config.GetCurrentMode()}");
        Expect(
            Profiler
                .GetResults()
                .Any(line => line.StartsWith(CameraManager.AfterFrameTiming, StringComparison.Ordinal)),
            "the camera's frame timed"
        );
    }

    /// <summary>
    /// Finds the text on the overlay and clicks its centre. A captured mouse is freed with Escape
    /// first, and only then is the text looked up, so its place is the one after that key. A text
    /// that isn't there fails the step.
    /// </summary>
    private void Press(string text)
    {
        if (Mouse.IsCaptured)
            Tap(Key.Escape);
        var place = Overlay.PlaceOf(text);
        Expect(place is not null, $"\"{text}\" on the overlay");
        ClickAt(place.Value.Centre);
    }

    /// <summary>
    /// Presses the button that bears the mode's name, so the picker must be open. The 1.2 seconds
    /// leave time for the transition, which must be over as well as the type right; later
    /// measurements would otherwise include the camera's flight from the last mode.
    /// </summary>
    private void Choose(CameraModeType mode)
    {
        Press($"{mode}");
        Run(1.2f);
        Expect(
            Mode.Type == mode && !CameraManager.Instance.IsInTransition,
            $"the {mode} camera, but it is {Mode.Type}"
        );
        Shot($"{Stage.Current.Name}-{mode}");
    }

    /// <summary>Some of the picker's buttons leave the camera as it is.</summary>
    private void ExpectKept(CameraModeType button)
    {
        // Read before the press, since Mode afterwards gives whatever the button has led to.
        var before = Mode.Type;
        Press($"{button}");
        Run(1.2f);
        Expect(Mode.Type == before, $"\"{button}\" to keep the {before} camera, but it is {Mode.Type}");
    }

    /// <summary>
    /// Sends the hero to a point by a right click there.
    /// </summary>
    private void Order(Vector2 screenPoint)
    {
        MoveMouse(screenPoint);
        Tap(Key.MouseRight);
    }

    /// <summary>
    /// Compares the camera's direction before and 0.2 seconds after the action. The angle has no
    /// sign and ends at 180 degrees, so a full circle would read as no turn; the actions must stay
    /// well below that.
    /// </summary>
    private void ExpectTurn(Action act, string cause)
    {
        var before = Eye.Forward;
        act();
        Run(0.2f);
        ExpectBetween(Vector3.Angle(before, Eye.Forward), 5, 120, $"the turn of the {Mode.Type} camera by {cause}");
    }

    /// <summary>
    /// The position comes as a function because it is read twice, before the action and after the
    /// blend. Only the straight distance counts, between 1 and 30, so a path that returns to its
    /// start fails.
    /// </summary>
    private void ExpectMove(Func<Vector3> position, Action act, string expectation)
    {
        var before = position();
        act();
        Run(Blend);
        ExpectBetween(Vector3.Distance(before, position()), 1, 30, $"{expectation} in the {Mode.Type} mode by metres");
    }
}
