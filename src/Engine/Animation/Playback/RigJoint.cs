/*
 * Mixes rotation, position and scale for one object in two steps. Add gathers weighted samples
 * within a layer, and EndLayer averages them, blends the result over the pose so far and empties
 * the sums for the next layer. Each pose starts from the rest values read when the joint was made.
 */
namespace Brightport.Engine.Animation;

/// <summary>An animated object, with the pose being mixed for it. Channels that no clip has touched are never written.</summary>
internal sealed class RigJoint(SceneObject target)
{
    private readonly Quaternion restRotation = target.LocalRotation;
    /// <summary>
    /// Not readonly, since the channel is a struct that changes itself and calls would then act on
    /// a copy.
    /// </summary>
    private VectorChannel position = new(target.LocalPosition);
    private VectorChannel scale = new(target.LocalScale);
    private Quaternion rotation = target.LocalRotation;
    private Quaternion rotationSum;
    private float rotationWeight;
    private bool turns;
    private (BoneMask? Mask, bool Covers, bool Begins) masking;

    public SceneObject Target => target;

    public void BeginPose()
    {
        rotation = restRotation;
        position.BeginPose();
        scale.BeginPose();
    }

    public void Add(Track track, float phase, float weight)
    {
        if (track.Rotations.Length > 0)
        {
            var sample = track.Rotations.At(phase);
            // A quaternion and its negative are the same turn, so a sample that points away from
            // the sum is flipped; otherwise the two would cancel out.
            rotationSum += sample * (Quaternion.Dot(rotationSum, sample) < 0 ? -weight : weight);
            rotationWeight += weight;
            turns = true;
        }
        position.Add(track.Positions, phase, weight);
        scale.Add(track.Scales, phase, weight);
    }

    public bool Begins(BoneMask mask) => Masking(mask).Begins;

    /// <summary>Makes up for the difference between the parent's pose so far and its pose in this layer.</summary>
    public void SteadyOver(RigJoint parent)
    {
        // Lets the joint face as the layer's clips meant, though its parent keeps the earlier
        // pose. About one axis, with the parent at 10 degrees so far and 30 in this layer, a joint
        // at 5 becomes 25, and 10 + 25 equals 30 + 5.
        if (parent.rotationWeight > 0)
            rotationSum = parent.rotation.Inverted * parent.rotationSum.Normalized * rotationSum;
    }

    /// <summary>Lays what was added since the last layer over the pose so far.</summary>
    public void EndLayer(BoneMask? mask, float weight)
    {
        // Only the weight drops to 0; the sums must still be cleared below.
        if (mask is not null && !Masking(mask).Covers)
            weight = 0;
        if (rotationWeight * weight > 0)
            rotation = Quaternion.Lerp(rotation, rotationSum.Normalized, MathF.Min(1, rotationWeight) * weight);
        (rotationSum, rotationWeight) = (default, 0);
        position.EndLayer(weight);
        scale.EndLayer(weight);
    }

    public void Write()
    {
        // Stays set once a clip has turned the object, so it goes back to rest when no clip does
        // so any more.
        if (turns)
            target.LocalRotation = rotation;
        if (position.IsAnimated)
            target.LocalPosition = position.Value;
        if (scale.IsAnimated)
            target.LocalScale = scale.Value;
    }

    /// <summary>
    /// Remembers the answers for the last mask only, which spares asking again while one mask is in
    /// use.
    /// </summary>
    private (BoneMask? Mask, bool Covers, bool Begins) Masking(BoneMask mask) =>
        masking.Mask == mask ? masking : masking = (mask, mask.Covers(target), mask.BeginsAt(target));

    private struct VectorChannel(Vector3 rest)
    {
        private readonly Vector3 rest = rest;
        private Vector3 sum;
        private float total;

        public Vector3 Value { get; private set; } = rest;
        public bool IsAnimated { get; private set; }

        public void BeginPose() => Value = rest;

        public void Add(Vector3[] samples, float phase, float weight)
        {
            if (samples.Length > 0)
                (sum, total, IsAnimated) = (sum + samples.At(phase) * weight, total + weight, true);
        }

        public void EndLayer(float weight)
        {
            // Weights of 0.25 on 2 and 0.25 on 6 give a sum of 2 and an average of 4. Their total
            // of 0.5 then lets half of the pose below show through, at full layer weight.
            if (total > 0)
                Value = Vector3.Blend(Value, sum / total, MathF.Min(1, total) * weight);
            (sum, total) = (default, 0);
        }
    }
}
