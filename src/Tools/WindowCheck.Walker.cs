using Brightport.Content.City;
using Brightport.Content.Scenes;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;

namespace Brightport.Tools;

internal static partial class WindowCheck
{
    /// <summary>Plays the city with the real mouse and keys: looks, runs, pauses and comes back.</summary>
    private sealed class Walker : Component
    {
        /// <summary>Degrees for a pixel, in a window that is 1280 wide.</summary>
        private const float LookGain = 4 * Scalar.RadiansToDegrees / 1280;

        private static ViewAngles View => ViewAngles.Of(CameraManager.Instance.CameraHolder.Forward);

        private static Vector3 Place => PlayerManager.Hero!.Position;

        protected override void OnStart()
        {
            Object.KeepAcrossScenes();
            StartRoutine(Play());
        }

        private IEnumerator<Wait> Play()
        {
            BaseProfile.SkipTraining = true;
            Scenarios.Scenario.SkipDailyBonus();
            Stage.Load(GameScene.Name);
            yield return Await(
                "The city captures the pointer",
                () => PointerCapture.IsSettled && Clock.SinceSceneLoad > 4
            );

            var view = View;
            yield return Send("mousemove_relative 200 50 sleep 0.2 mousemove_relative 200 50");
            Note("The real mouse turns the view by its travel", HasTurned(view, new(400, 100)));
            view = View;
            yield return Send("mousemove_relative -- -300 0");
            Note("One fast flick turns it by its travel too", HasTurned(view, new(-300, 0)));
            view = View;
            yield return Send(string.Join(' ', Enumerable.Repeat("mousemove_relative 180 0 sleep 0.15", 5)));
            Note("The view turns on past the window's edge", HasTurned(view, new(900, 0)));

            var start = Place;
            Xdotool("keydown w");
            yield return Await("A real W runs the way he looks", () => Vector3.Dot(Place - start, View.Direction) > 2);
            yield return Send("keyup w");

            view = View;
            yield return Send("key Escape");
            yield return Await("A pause frees the pointer", () => !Mouse.IsCaptured && GameplayUtils.OnPause);
            yield return Send("mousemove_relative 150 80 sleep 0.2 key Escape");
            yield return Await("Resuming takes it back", () => PointerCapture.IsSettled);
            yield return Wait.RealSeconds(0.5f);
            Note("The view has not jumped meanwhile", HasTurned(view, Vector2.Zero));
            App.Quit();
        }

        private static bool HasTurned(ViewAngles from, Vector2 pixels) =>
            Vector2.Distance(new(Scalar.AngleBetween(from.Yaw, View.Yaw), View.Pitch - from.Pitch), pixels * LookGain)
            < 2;

        private Wait Send(string input)
        {
            return Wait.For(StartRoutine(Sending()));

            IEnumerator<Wait> Sending()
            {
                var sending = Task.Run(() => Xdotool(input));
                yield return Wait.Until(() => sending.IsCompleted);
                yield return Wait.RealSeconds(0.5f);
                yield return Wait.Frame;
            }
        }

        private Wait Await(string what, Func<bool> condition)
        {
            return Wait.For(StartRoutine(Awaiting()));

            IEnumerator<Wait> Awaiting()
            {
                var deadline = Clock.RealTime + 2 * PatienceSeconds;
                yield return Wait.Until(() => condition() || Clock.RealTime > deadline);
                Note(what, condition());
            }
        }
    }
}
