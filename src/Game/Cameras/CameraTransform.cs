/*
 * Damps a kept pose towards the one the new mode has just set, and writes the result over it.
 * Velocities and elapsed time carry over between calls, so one value must serve the whole blend.
 */
namespace Brightport.Game.Cameras;

/// <summary>The pose shown during a switch of modes: it chases the new mode's pose ever more tightly.</summary>
internal struct CameraTransform(Camera camera)
{
    private const float FovSmoothTime = 0.05f;
    private const float Tolerance = 0.001f;

    private Vector3 pos = camera.Object.Position;
    private Quaternion rot = camera.Object.Rotation;
    private float fov = camera.FieldOfView;
    private Vector3 posVel;
    private Vector3 rotVel;
    private float fovVel;
    private float timeout;
    private float speedRatio = 1;

    /// <summary>Replaces the pose that the mode has just given the camera. Tells whether the blend goes on.</summary>
    public bool Interpolate(Camera placed, float speed, float timeMax)
    {
        var (eye, smoothTime) = (placed.Object, speedRatio * speed);
        pos = Damping.Follow(pos, eye.Position, ref posVel, smoothTime, Clock.Delta);
        TurnTowards(eye.Angles, smoothTime);
        fov = Damping.Follow(fov, placed.FieldOfView, ref fovVel, FovSmoothTime, Clock.Delta);
        // Measured before SetPose, or the pose would be compared with itself. The distance is
        // squared, so 0.001 means about 0.03 units.
        var arrived =
            Vector3.DistanceSquared(eye.Position, pos) < Tolerance
            && Quaternion.Angle(eye.Rotation, rot) < Tolerance
            && MathF.Abs(placed.FieldOfView - fov) < Tolerance;

        timeout += Clock.Delta;
        // Shortens the next call's smoothing: 0.25 into a limit of 1 the ratio is 0.75, and a
        // speed of 0.5 becomes 0.375. Reaching the limit does not itself end the blend.
        speedRatio = Scalar.Fraction(timeMax, 0, timeout);
        eye.SetPose(pos, rot);
        placed.FieldOfView = fov;
        return !arrived;
    }

    private void TurnTowards(Vector3 wanted, float smoothTime)
    {
        var angles = rot.Angles;
        angles.X = Damping.FollowAngle(angles.X, wanted.X, ref rotVel.X, smoothTime, Clock.Delta);
        angles.Y = Damping.FollowAngle(angles.Y, wanted.Y, ref rotVel.Y, smoothTime, Clock.Delta);
        // A non-finite angle would spoil the frames after it, so the last rotation is kept
        // instead.
        if (angles.AllFinite)
            rot = Quaternion.FromAngles(angles);
        Utils.Math.CorrectRotationUp(ref rot);
    }
}
