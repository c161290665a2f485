/*
 * Plays the city with input sent through xdotool and notes whether the game responded. OnStart
 * begins Play, which goes through the steps in a fixed order: looking, punching, running, pausing,
 * an upgrade, the map. Send and Await each wrap a routine, so frames go on while xdotool works or
 * a condition is awaited. A failed step is noted and play goes on, so later steps start from
 * whatever state it left. App.Quit at the end closes the run that the command is waiting for.
 */
using Brightport.Content.City;
using Brightport.Content.Npcs;
using Brightport.Content.Scenes;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Tools;

internal static partial class WindowCheck
{
    /// <summary>Plays the city with the real mouse and keys: looks, runs, pauses and comes back.</summary>
    private sealed class Walker : Component
    {
        /// <summary>Degrees for a pixel, in a window that is 1280 wide.</summary>
        private const float LookGain = 4 * Scalar.RadiansToDegrees / 1280;

        /// <summary>In metres, from the hero's middle to a walker's.</summary>
        private const float ArmsLength = 1;

        /// <summary>High enough for any stat's next level.</summary>
        private const int UpgradeLevel = 30;

        /// <summary>
        /// Worked out anew at each reading, so a step keeps a copy from before its input to compare
        /// with.
        /// </summary>
        private static ViewAngles View => ViewAngles.Of(CameraManager.Instance.CameraHolder.Forward);

        /// <summary>
        /// Usable only once the city has its hero.
        /// </summary>
        private static Vector3 Place => PlayerManager.Hero!.Position;

        protected override void OnStart()
        {
            // Play loads another scene straight away, and its routine has to live on through that.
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
            // The two moves add up to 400 by 100 pixels, which at about 0.179 degrees each is 71.6
            // degrees of yaw and 17.9 of pitch.
            yield return Send("mousemove_relative 200 50 sleep 0.2 mousemove_relative 200 50");
            Note("The real mouse turns the view by its travel", HasTurned(view, new(400, 100)));
            view = View;
            // The bare -- ends xdotool's options, so that -300 is taken as a distance.
            yield return Send("mousemove_relative -- -300 0");
            Note("One fast flick turns it by its travel too", HasTurned(view, new(-300, 0)));
            view = View;
            // Five moves make 900 pixels, more than the 640 from the middle of a 1280-wide window
            // to its edge. That is 161 degrees, still short of the half turn beyond which the
            // difference between two yaws is ambiguous.
            yield return Send(string.Join(' ', Enumerable.Repeat("mousemove_relative 180 0 sleep 0.15", 5)));
            Note("The view turns on past the window's edge", HasTurned(view, new(900, 0)));

            yield return Wait.For(StartRoutine(PunchAPasserBy()));
            var start = Place;
            Xdotool("keydown w");
            // The dot product counts only travel along the view, so running sideways or backwards
            // does not pass. W is released below even when this wait runs out, so it is not held
            // into the later steps.
            yield return Await("A real W runs the way he looks", () => Vector3.Dot(Place - start, View.Direction) > 2);
            yield return Send("keyup w");

            view = View;
            yield return Send("key Escape");
            yield return Await("A pause frees the pointer", () => !Mouse.IsCaptured && GameplayUtils.OnPause);
            // The pointer moves while the game is paused; the last check of this step fails if
            // that travel reaches the view on resuming.
            yield return Send("mousemove_relative 150 80 sleep 0.2 key Escape");
            yield return Await("Resuming takes it back", () => PointerCapture.IsSettled);
            yield return Wait.RealSeconds(0.5f);
            Note("The view has not jumped meanwhile", HasTurned(view, Vector2.Zero));

            yield return Wait.For(StartRoutine(RaiseAnUpgradeAtOnce()));
            yield return Wait.For(StartRoutine(SetAWaypointAtOnce()));
            App.Quit();
        }

        /// <summary>A click as short as a click can be throws a punch, and it lands on whoever stands in front.</summary>
        private IEnumerator<Wait> PunchAPasserBy()
        {
            var hero = PlayerManager.Instance.Player;
            var ahead = hero.Object.Forward.Flat.Normalized;
            var victim = PoolManager.Instance.GetFromPool(
                NpcTemplates.Civilians[0],
                hero.Object.Position + ahead * ArmsLength,
                Quaternion.Look(-ahead)
            );
            yield return Wait.RealSeconds(0.5f);
            var health = victim.StatusNpc.Health;
            var before = health.Current;
            yield return Send("click 1");
            yield return Await(
                "A real zero-length click lands a punch on a walker in front",
                () => health.Current < before
            );
            // Takes the walker out of the hero's way before the run that follows.
            PoolManager.Instance.ReturnToPool(victim);
        }

        /// <summary>A click on a +, sent the moment the upgrades first show, raises it.</summary>
        private IEnumerator<Wait> RaiseAnUpgradeAtOnce()
        {
            (PlayerInfoManager.Level, PlayerInfoManager.UpgradePoints) = (UpgradeLevel, 2);
            // The page is opened once just to learn where the + lies, then closed, so that the
            // second opening can be clicked without a search. Of the two points, one must be left:
            // two would mean a missed click, none a double one.
            yield return Send("key u");
            var plus = Scenarios.ScreenReader.Named("RaiseHealth").First().ScreenRect.Centre;
            yield return Send("key Escape");
            yield return Wait.For(StartRoutine(ClickAsSoonAsShown("u", "Upgrades", plus)));
            Note(
                "A click on an upgrade's + as soon as the upgrades show raises it",
                PlayerInfoManager.UpgradePoints == 1
            );
            yield return Send("key Escape");
        }

        /// <summary>A click on the map, sent the moment it first shows, sets a waypoint there.</summary>
        private IEnumerator<Wait> SetAWaypointAtOnce()
        {
            yield return Wait.For(StartRoutine(ClickAsSoonAsShown("m", "Map", Screen.Size * new Vector2(0.6f, 0.4f))));
            Note("A click on the map as soon as it shows sets a waypoint", MiniMap.Instance.UserMark.IsActive);
            yield return Send("key Escape");
        }

        /// <summary>Opens the page by its key, and clicks at that point of the screen once the page has been drawn.</summary>
        private IEnumerator<Wait> ClickAsSoonAsShown(string key, string page, Vector2 point)
        {
            // Called directly, because Send would wait half a second more and the click would no
            // longer come at the page's first showing.
            Xdotool($"key {key}");
            var deadline = Clock.RealTime + PatienceSeconds;
            // If the page never shows, the deadline lets the click go ahead, and the caller's note
            // records the failure.
            yield return Wait.Until(() =>
                Stage.Current.Find($"UI/Canvas/{page}") is { IsActive: true } panel
                    && panel.Get<Engine.Interface.Panel>()!.Opacity > 0
                || Clock.RealTime > deadline
            );
            // Drawn once, at the start of its entrance: the first moment a player could see it.
            yield return Wait.Frame;
            // Points count upwards from the bottom and xdotool counts down from the top, so y is
            // turned over: in a window 720 high, 288 is sent as 432.
            yield return Send(
                $"{InWindow} mousemove --window %1 {(int)point.X} {(int)(Screen.Height - point.Y)} click 1"
            );
        }

        /// <summary>
        /// Moving right adds yaw and moving down adds pitch. The distance covers both, so their
        /// combined error must stay below 2 degrees.
        /// </summary>
        private static bool HasTurned(ViewAngles from, Vector2 pixels) =>
            Vector2.Distance(new(Scalar.AngleBetween(from.Yaw, View.Yaw), View.Pitch - from.Pitch), pixels * LookGain)
            < 2;

        private Wait Send(string input)
        {
            return Wait.For(StartRoutine(Sending()));

            IEnumerator<Wait> Sending()
            {
                // Xdotool blocks until its commands are done, sleeps included, so it runs off the
                // frame loop, which must go on to take the input.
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
                // The condition is asked once more after the wait, so a timeout gives a failed
                // note, not an exception.
                Note(what, condition());
            }
        }
    }
}
