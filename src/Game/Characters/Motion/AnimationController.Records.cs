namespace Brightport.Game.Characters;

public sealed partial class AnimationController
{
    public enum RopeShootState
    {
        FlyStarting,
        DragStarting,
        Flying,
        Default,
    }

    /// <summary>What a driver asks of the body in one step.</summary>
    public record struct Input
    {
        /// <summary>The way to go, in world space; its length is the pace.</summary>
        public Vector3 CamMove;

        /// <summary>The stick as it is held: X strafes and Y goes forward.</summary>
        public Vector3 InputMove;

        public Vector3 LookPos;
        public bool Crouch;
        public bool Jump;
        public bool Die;

        /// <summary>Leaves death.</summary>
        public bool Reset;

        public bool SmoothAimRotation;
        public bool AimTurn;
        public bool Sprint;
        public bool ShootRope;
        public bool Fly;
        public AttackState? AttackState;

        private const float SmoothAimRate = 10;

        internal readonly bool Aims => AttackState is { Aim: true };

        /// <summary>The share of the way to the look point that the body turns in this frame.</summary>
        internal readonly float AimShare => SmoothAimRotation ? Scalar.Clamp01(Clock.Delta * SmoothAimRate) : 1;
    }

    public sealed record LookAtWeights(
        float Weight = 1,
        float BodyWeight = 0.2f,
        float HeadWeight = 2.5f,
        float EyesWeight = 0,
        float ClampWeight = 0.5f
    )
    {
        public LookGoal At(Vector3 point) =>
            new()
            {
                Position = point,
                Weight = Weight,
                BodyWeight = BodyWeight,
                HeadWeight = HeadWeight,
                EyesWeight = EyesWeight,
                ClampWeight = ClampWeight,
            };
    }

    /// <summary>Orders hits of ray casts by distance, nearest first; boxed, anything else is a mistake.</summary>
    public sealed class RayHitComparer : IComparer<Hit>, System.Collections.IComparer
    {
        public int Compare(Hit x, Hit y) => x.Distance.CompareTo(y.Distance);

        public int Compare(object? x, object? y) => Compare((Hit)x!, (Hit)y!);
    }
}
