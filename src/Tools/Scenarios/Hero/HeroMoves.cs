/*
 * Drives the hero through a single run on foot: paces, a jump, climbs, walls behind the camera,
 * on-screen controls, kerbs and a swim. Play starts the game once and then calls the steps in
 * turn, so they share one hero and one camera. The steps place him afresh before they measure, and
 * release the keys they hold and destroy the crates they add, so that nothing carries over into
 * the next. Measurements come from the hero's body, the animator's state and the camera, often
 * sampled frame by frame through a callback, and are held against ranges by Expect and
 * ExpectBetween.
 */
using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.Clips;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>Every way of getting about on foot, with the camera that goes with it.</summary>
public sealed class HeroMoves : GameScenario
{
    private static readonly Place Yard = CityPlan.Brightport["Ball Court"];

    public override string Name => "hero-moves";

    protected override Action[] Runs => [Play];

    /// <summary>
    /// Takes only the horizontal part of the velocity, so rising or falling does not count as pace.
    /// </summary>
    private static float Speed => Hero.Rigidbody.Velocity.Flat.Length();

    private static string Pose => Hero.AnimController.MainAnimator.CurrentState().Name;

    private void Play()
    {
        StartGame();
        Run(1);
        Shot("start");
        // Comes after the first shot, which therefore shows the streets as the game begins.
        EmptyTheStreets();
        KeepEachPace();
        RunWithoutJudder();
        Jump();
        Meet(height: 0.8f, "ClimbLow");
        Meet(height: 1.2f, "ClimbMedium");
        Meet(height: 2, "Airborne");
        BackUpToAWall();
        WalkPastAFlagpole();
        UseTheOnScreenControls();
        CrossKerbs();
        SwimAndClimbOut();
    }

    /// <summary>
    /// Holds the keys for 1.2 s before measuring, which leaves him time to reach his pace. The
    /// range runs from 10% under to 15% over: a run of 5.5 passes between 4.95 and 6.325.
    /// </summary>
    private void KeepEachPace()
    {
        (string Name, float Speed, Key[] Keys)[] paces =
        [
            ("walk", 1.7f, [Key.W, Key.Alt]),
            ("crouch", 1.7f, [Key.W, Key.C]),
            ("run", 5.5f, [Key.W]),
            ("sprint", 9, [Key.W, Key.Shift]),
        ];
        foreach (var (name, speed, keys) in paces)
        {
            PlaceHero(Yard.Offset(0, -9), Yard.Yaw);
            Hold(keys);
            Run(1.2f);
            ExpectBetween(Speed, speed * 0.9f, speed * 1.15f, $"the speed of a {name}");
            Shot(name);
            Release(keys);
            Run(0.5f);
            ExpectBetween(Speed, 0, 0.1f, $"the speed half a second after a {name}");
        }
    }

    private void RunWithoutJudder()
    {
        PlaceHero(Yard.Offset(0, -9), Yard.Yaw + 90);
        // The watcher sits on the camera but records nothing until Watch is set, after the turn
        // has been checked, so the start of the run does not count as judder.
        var (watcher, places) = (Eye.Add<AfterFrameWatcher>(), new List<Vector3>());
        Hold(Key.D);
        Run(1.5f);
        ExpectBetween(Scalar.AngleBetween(Eye.Forward.Yaw, Hero.Object.Forward.Yaw), 85, 95, "his turn to the right");
        watcher.Watch = () => places.Add(Camera.Main!.WorldToScreen(Hero.Object.Position));
        Run(1);
        Release(Key.D);
        watcher.Destroy();
        // Pairs each place with the one after it and takes the largest step, so a single jerk
        // fails the check even if the average is smooth. At least two samples are needed, since
        // Max throws on an empty sequence.
        var judder = places.Zip(places.Skip(1), Vector3.Distance).Max();
        ExpectBetween(judder, 0, 0.5f, "the pixels that he moves on screen in a frame");
    }

    private void Jump()
    {
        PlaceHero(Yard.Position, Yard.Yaw);
        // Height and stamina are read before the tap, as the baselines for the cost, the top and
        // the landing.
        var (ground, stamina, top) = (HeroPosition.Y, Stamina, 0f);
        Tap(Key.Space);
        RunFrames(2);
        ExpectBetween(stamina - Stamina, 4.8f, 5.1f, "the cost of a jump");
        Strip("jump", 1.1f, frames: 8, width: 0.4f, () => top = MathF.Max(top, HeroPosition.Y - ground));
        ExpectBetween(top, 1.2f, 1.8f, "the height of a jump");
        ExpectBetween(HeroPosition.Y - ground, -0.02f, 0.02f, "his height after the jump");
        Expect(Hero.IsRunning && Hero.Health.Current == Hero.Health.Max, "a landing on his feet");
    }

    /// <summary>
    /// Puts a crate in his way and checks both the pose he answers with and where he ends up. The
    /// crate is 2 m deep and centred 2.5 m ahead, so its near face is 1.5 m from him.
    /// </summary>
    private void Meet(float height, string pose)
    {
        PlaceHero(Yard.Position, Yard.Yaw);
        var (crate, ground) = (AddCrate(Yard.Offset(0, 2.5f), new(2, height, 2)), HeroPosition.Y);
        // Turns only the view; no movement key is held, so he still faces the crate when he jumps.
        LookAlong(Yard.Yaw + 50);
        Tap(Key.Space);
        Run(0.2f);
        Expect(Pose == pose, $"\"{pose}\" at an obstacle of {height} m, but it is \"{Pose}\"");
        Strip(pose, 1.1f, frames: 8, width: 0.5f);
        Run(0.6f);
        // A climb leaves him on top of the crate, while "Airborne" brings him back to the ground.
        // At 1.2 m he must end 1.15 to 1.25 m up; at 2 m, within 0.05 m of where he began.
        var rise = pose == "Airborne" ? 0 : height;
        ExpectBetween(
            HeroPosition.Y - ground,
            rise - 0.05f,
            rise + 0.05f,
            $"his height after an obstacle of {height} m"
        );
        crate.Destroy();
    }

    private void BackUpToAWall()
    {
        PlaceHero(Yard.Position, Yard.Yaw);
        // Centred 6.5 m behind him and 3 m thick, so its face is 5 m from his back.
        var wall = AddCrate(Yard.Offset(0, -6.5f), new(14, 6, 3));
        Hold(Key.S);
        Run(2, ExpectCameraClear);
        Release(Key.S);
        Shot("wall");
        // Needs the wall still standing, as it forms the other side of the corner.
        BackIntoACorner();
        // Sweeps the view round while its vertical input adds up to 240 one way and then 400 the
        // other, so the camera is checked from high and low angles beside the wall.
        for (var i = 0; i < 40; i++)
        {
            Look(new(90, i < 20 ? 12 : -20));
            ExpectCameraClear();
        }
        wall.Destroy();
    }

    /// <summary>
    /// Looks for scenery colliders within 0.1 m of the camera, so one that only comes close to a
    /// face fails too. Passed to Run as a callback, it also catches a camera that clips briefly on
    /// the way.
    /// </summary>
    private static void ExpectCameraClear() =>
        Expect(
            Probe.InSphere(Eye.Position, 0.1f, Layers.Scenery).Count == 0,
            $"a camera clear of walls at {Eye.Position}"
        );

    /// <summary>With a second wall at his side, the boom only shortens: the view neither tilts nor goes through.</summary>
    private void BackIntoACorner()
    {
        // Its face is 0.4 m to the right of the line he backed along, and it reaches from 7.5 m
        // behind the yard's centre to 1.5 m ahead, past the first wall's face.
        var side = AddCrate(Yard.Offset(1.9f, -3), new(3, 6, 9));
        Hold(Key.S);
        Hold(Key.D);
        Run(1.5f);
        Release(Key.D);
        Run(0.5f);
        Release(Key.S);
        Run(1);
        // Pitch counts downwards as positive, so a camera lifted over him to escape the walls
        // would show as a large value.
        var pitch = ViewAngles.Of(Eye.Forward).Pitch;
        Expect(pitch < 30, $"the view as level in the corner as the player left it, not {pitch:0} degrees down");
        ExpectCameraClear();
        Shot("corner");
        side.Destroy();
    }

    /// <summary>A pole too thin to hide him does not make the camera duck in front of it as it passes.</summary>
    private void WalkPastAFlagpole()
    {
        // Taller than a stall's posts, which stand among its counter and awnings.
        const float FlagpoleHeight = 5;
        const float beside = 0.6f;
        var square = CityPlan.Brightport["Market Square"].Position;
        // Picks the tall pole nearest the square on the plan, ignoring height. If no pole is tall
        // enough, the chain throws here.
        var pole = CityModel
            .Brightport.Tiles.SelectMany(tile => tile.Solids)
            .Where(solid => solid.IsPole && solid.Size.Y > FlagpoleHeight)
            .MinBy(solid => Vector3.Distance(solid.Centre.Flat, square.Flat))
            .Centre;
        // Heading 90 runs along +X, so he starts 8 m short of the pole and passes 0.6 m to its
        // side.
        PlaceHero(new Vector3(pole.X - 8, Coast.GroundLevel, pole.Z + beside), 90);
        LookAlong(90);
        Run(1);
        var distance = Vector3.Distance(Eye.Position, HeroPosition);
        var nearest = distance;
        Hold(Key.W);
        // He must cover over 10 m to end 2 m past the pole; at the run's 5.5 m/s, 2.5 s gives
        // about 13.7 m.
        Run(2.5f, () => nearest = MathF.Min(nearest, Vector3.Distance(Eye.Position, HeroPosition)));
        Release(Key.W);
        Expect(HeroPosition.X > pole.X + 2, $"him to walk past the pole, but he is at {HeroPosition}");
        Expect(nearest > distance - 0.5f, $"the camera to keep its distance, but it came to {nearest:0.00} m");
        Shot("flagpole");
    }

    private void UseTheOnScreenControls()
    {
        PlaceHero(Yard.Position, Yard.Yaw);
        Tap(Key.F1);
        Run(0.3f);
        Shot("pointer");
        var (start, heading) = (HeroPosition, Eye.Forward.Yaw);
        Drag("MoveStick", new(0, 90), seconds: 1);
        ExpectBetween(Vector3.Distance(start, HeroPosition), 1, 6, "his way by the stick");
        Drag("LookPad", new(300, 0));
        ExpectBetween(Scalar.AngleBetween(heading, Eye.Forward.Yaw), 20, 50, "the turn of the view by the pad");
        Click("Jump");
        RunUntil(() => Pose == "Airborne", 0.3f, "a jump by its button");
        Run(1);
        // Must run before F1 is tapped again, because it still drags the pad and clicks a button.
        Recover();
        Tap(Key.F1);
        Run(1);
    }

    /// <summary>Hurt, and with the view turned away, he is made whole by his button, and the view swings in behind.</summary>
    private void Recover()
    {
        Hero.Health.Current = Hero.Health.Max / 3;
        // Without this turn the view might already be behind him, and the last check would prove
        // nothing.
        Drag("LookPad", new(400, 0));
        Click("Reset");
        Run(0.5f);
        Expect(Hero.Health.Current == Hero.Health.Max, $"him whole again, not at {Hero.Health.Current}");
        var behind = Scalar.AngleBetween(Hero.Object.Forward.Yaw, Eye.Forward.Yaw);
        ExpectBetween(MathF.Abs(behind), 0, 5, "the view's turn from behind him");
    }

    /// <summary>
    /// Heading 270 runs along -X, hence the start minus his position. Sprinting at 9 m/s for 3.2 s
    /// covers about 28.8 m, inside the range; a snag on a kerb would cost distance even if his feet
    /// stayed down.
    /// </summary>
    private void CrossKerbs()
    {
        PlaceHero("Canal Walk");
        LookAlong(270);
        Hold(Key.W, Key.Shift);
        Run(3.2f, () => Expect(Hero.IsRunning && Hero.AnimController.AnimOnGround, "his feet to stay on the ground"));
        Release(Key.W, Key.Shift);
        ExpectBetween(
            CityPlan.Brightport["Canal Walk"].Position.X - HeroPosition.X,
            25,
            30,
            "his way across the street"
        );
    }

    private void SwimAndClimbOut()
    {
        var slipway = Coast.Slipways[0];
        PlaceHero(slipway.Point(0, -14).At(Coast.GroundLevel), slipway.Yaw + 50);
        HoldFor(0.3f, Key.W);
        Tap(Key.Space);
        Hold(Key.W);
        // Starts at infinity so that the first sample replaces it. Sampling begins once he is in
        // the water, and covers the splash and the swim after it.
        var lowest = float.PositiveInfinity;
        void Watch() => lowest = MathF.Min(lowest, Eye.Position.Y);
        RunUntil(() => Hero.IsInWater, 4, "him to run off the slipway into the canal");
        Strip("splash", 0.8f, frames: 4, eachFrame: Watch);
        Run(1.5f, Watch);
        ExpectBetween(lowest - Coast.SeaLevel, 0.2f, 10, "the camera's height above the water he fell into");
        Expect(Hero.IsSwiming && Pose == "Swimming", "him to swim");
        ExpectBetween(Coast.SeaLevel - HeroPosition.Y, 1.55f, 1.7f, "his depth");
        Shot("swim");
        Release(Key.W);

        // A negative pitch looks up, which swings a camera behind him down towards the surface.
        LookAlong(0, pitch: -25);
        Run(0.3f);
        Expect(
            !UnderwaterEffect.Instance.EffectEnabled && Eye.Position.Y > Coast.SeaLevel,
            $"the camera to stay above the water while looking up from the swimmer, not at {Eye.Position}"
        );
        Shot("looking-up");
        LookAlong(0, pitch: 20);
        Run(0.1f);
        Expect(!UnderwaterEffect.Instance.EffectEnabled, $"a clear view above water, from {Eye.Position}");

        // Lines him up before the climb: first a point off the foot of the slipway, then its
        // centre line, then straight up to the distance he started from.
        WalkTo(slipway.Point(3, 18).At(0));
        WalkTo(slipway.Point(0, 16).At(0));
        WalkTo(slipway.Point(0, -14).At(0));
        Expect(!Hero.IsInWater && HeroPosition.Y > -0.5f, $"him to be out of the water, but he is at {HeroPosition}");
    }

    /// <summary>
    /// Takes the middle of the crate's underside, and lifts the centre by half the height because
    /// mesh and collider are both built around the origin. It turns with the yard, so sizes line up
    /// with the yard's offsets. The caller must destroy it.
    /// </summary>
    private static SceneObject AddCrate(Vector3 foot, Vector3 size)
    {
        var crate = SceneObject.Create("Crate");
        crate.Layer = Layers.SimpleStaticObject;
        crate.SetPose(foot + Vector3.Up * size.Y / 2, Yard.Rotation);
        crate.Add(new MeshView { Mesh = new MeshBuilder().Paint(Palette.Navy).Box(Vector3.Zero, size).Build("Crate") });
        crate.Add(new BoxCollider { Size = size });
        return crate;
    }

    /// <summary>Sees bodies where they are drawn, between two steps.</summary>
    private sealed class AfterFrameWatcher : Component
    {
        public Action? Watch { get; set; }

        protected override void OnAfterFrame() => Watch?.Invoke();
    }
}
