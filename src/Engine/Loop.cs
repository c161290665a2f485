using Brightport.Engine.Animation;
using Brightport.Engine.Assets;
using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Engine.Physics;
using Brightport.Engine.Storage;

namespace Brightport.Engine;

/// <summary>The order of one frame. A host calls <see cref="RunFrame"/>, with or without a window.</summary>
public static class Loop
{
    public static void RunFrame(float realSeconds, Action? draw = null)
    {
        Stage.AdvanceLoads();
        Clock.BeginFrame(realSeconds);
        // Here rather than at the end, so that a picture taken between frames still has this frame's lines.
        DebugLines.DropExpired();
        Soundscape.Advance(realSeconds);
        SettleInput();
        while (Clock.BeginStep())
            RunStep();

        Hooks.Run(Hook.Frame);
        DelayedCalls.RunDue();
        Routines.Resume(ResumePoint.Frame);

        Animated.AdvanceAll();
        Simulation.ShowBetweenSteps();
        Hooks.Run(Hook.AfterFrame);
        Canvas.ArrangeAll();
        Overlay.Run();

        draw?.Invoke();
        Simulation.RestoreTruePoses();
        EndFrame();
    }

    /// <summary>Destroys everything and returns the engine to how a new process finds it.</summary>
    public static void Reset()
    {
        Stage.Clear();
        Simulation.Reset();
        Library.Clear();
        Hooks.Clear();
        Routines.Clear();
        DelayedCalls.Clear();
        Soundscape.Reset();
        Clock.Reset();
        Dice.Seed(0);
        Preferences.Close();
        App.Reset();
        InputFeed.Reset();
        VirtualInput.Reset();
        Pointers.Reset();
        Control.Reset();
        Overlay.Reset();
        Rehearsals.Reset();
        Screen.Reset();
        Quality.Reset();
        Fog.Reset();
        Sky.Reset();
        DebugLines.Clear();
    }

    /// <summary>What was pressed since the last frame reaches the controls, and the game reads them, before any step.</summary>
    private static void SettleInput()
    {
        InputFeed.Deliver();
        Pointers.Dispatch();
        VirtualInput.Settle();
        Hooks.Run(Hook.Input);
    }

    private static void RunStep()
    {
        Simulation.BeginStep();
        Hooks.Run(Hook.Step);
        Simulation.Step();
        Routines.Resume(ResumePoint.Step);
        Clock.EndStep();
    }

    private static void EndFrame()
    {
        Routines.Resume(ResumePoint.EndOfFrame);
        SceneMember.DestroyDoomed();
        Preferences.ReportFailure();
        Soundscape.Publish();
    }
}
