/*
 * Plays the touch controls through the mouse and checks that each layout makes the camera or the
 * hero respond. ShowTouchLayouts picks a camera mode, or loads the hero's scene, and then the
 * layout that goes with it. UseLayout presses the layout's button and compares what the controls
 * serialize with the stored text. PushStick and TwoFingers are gestures, mostly handed to
 * ExpectMove and ExpectTurn, which measure before and after them.
 */
using Brightport.Content.DevTools;
using Brightport.Engine.Assets;
using Brightport.Engine.Input;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.PlayerInput.Mobile;

namespace Brightport.Tools.Scenarios;

// The touch-control set on its mouse simulation, and the custom preset.
public sealed partial class CameraDemos
{
    private static Vector2 Aside => new(220, 0);

    private void ShowTouchLayouts()
    {
        Enter(DemoScenes.Dummy);
        Press("Camera modes");
        Press("Input");
        Choose(CameraModeType.FPS);
        UseLayout(MobileControls.Layout.FPS);
        // The drag starts 220 to the right of the middle and ends at 440, well away from the
        // stick, which PushStick grasps at a quarter of the screen.
        ExpectTurn(() => DragBetween(Middle + Aside, Middle + 2 * Aside), "the look pad");
        Choose(CameraModeType.Orbit);
        UseLayout(MobileControls.Layout.Orbit);
        // The travelling finger ends as far from the resting one as it began, 220 both times, but
        // a quarter turn round it, so this is a twist and not a pinch.
        ExpectTurn(() => TwoFingers(Middle + Aside, Middle + new Vector2(0, -220)), "a twist");

        Load(DemoScenes.Hero);
        Run(1.5f);
        Press("Game modes");
        Press("Input");
        UseLayout(MobileControls.Layout.ThirdPerson);
        ExpectMove(() => Subject, PushStick, "the stick to walk the hero");
        ExpectTurn(() => DragBetween(Middle + Aside, Middle + 2 * Aside), "the look pad");
        UseLayout(MobileControls.Layout.Empty);
        // Taken after the layout has changed, so that only the push itself could move the hero.
        var rest = Subject;
        PushStick();
        Expect(Vector3.Distance(rest, Subject) < 0.1f, "no stick in the empty layout");

        Choose(CameraModeType.RPG);
        UseLayout(MobileControls.Layout.RPG);
        Run(4);
        ExpectMove(() => Subject, () => ClickAt(Middle - Aside), "a tap to send the hero");
        Choose(CameraModeType.RTS);
        UseLayout(MobileControls.Layout.RTS);
        ExpectMove(() => Mode.CameraTarget, () => DragBetween(Middle, Middle + Aside), "a drag to pan");
        // The zoom is a single number, so it is laid along the up axis for ExpectMove to measure:
        // from 10 to 14 counts as a move of 4. The fingers part from 55 to 440.
        ExpectMove(
            () => Vector3.Up * Mode.TargetDistance,
            () => TwoFingers(Middle + Aside / 4, Middle + 2 * Aside),
            "a pinch to zoom"
        );

        Press("Custom input");
        Expect(InputManager.Instance.InputPreset == InputPreset.Custom, "the custom preset");
        ExpectMove(() => Mode.CameraTarget, () => DragBetween(Middle, Middle - Aside), "custom input to pan");
        Press("Keys and mouse");
        ExpectMove(() => Mode.CameraTarget, () => HoldFor(0.5f, Key.S), "the keys to scroll");
    }

    private void UseLayout(MobileControls.Layout layout)
    {
        Press($"{layout} layout");
        RunFrames();
        // If no asset is found, the right side is null and cannot equal the serialized text, so a
        // missing layout fails here too.
        Expect(
            DorskSerializier.JSONSerialize(MobileControls.Instance.Serialize())
                == Library.Find<TextAsset>($"Config/MobileLayouts/{layout}Layout")?.Text,
            $"the {layout} layout to be written back as it was read"
        );
    }

    private void PushStick()
    {
        var thumb = Middle / 2;
        MoveMouse(thumb);
        Hold(Key.MouseLeft);
        RunFrames();
        MoveMouse(thumb + new Vector2(0, 70));
        Run(0.6f);
        // The empty layout is pushed as well, and there is no control to picture then.
        if (MobileControls.Instance.GetControls().Count > 0)
            Shot("touch");
        Release(Key.MouseLeft);
        Run(0.5f);
    }

    /// <summary>One finger rests in the middle of the screen while the other travels.</summary>
    private void TwoFingers(Vector2 from, Vector2 to)
    {
        const int Frames = 20;
        MoveMouse(Middle);
        Hold(Key.MouseLeft);
        RunFrames();
        // The button goes down in the middle before this key does, which leaves the first finger
        // resting there.
        Hold(SimTouch.SimulationKey);
        // The counter is a float so that the division keeps its fraction; with both ends included
        // the finger takes 21 positions.
        for (var i = 0f; i <= Frames; i++)
            MoveMouse(Vector2.Lerp(from, to, i / Frames));
        Release(Key.MouseLeft, SimTouch.SimulationKey);
        RunFrames();
    }
}
