/*
 * Init enables the rider's animator and starts the Mount routine, which blends the skeletons,
 * switches them and plays the clip while the bicycle's inputs are locked. From then on OnFrame
 * copies the state of BikeController into the animator's parameters, for as long as a rider is
 * set. DeInit stops the routine and lets the rider go.
 */
namespace Brightport.Game.Vehicles;

/// <summary>Mounts the hero on a bicycle, and keeps his pedalling in time with the ride.</summary>
public sealed class BikeAnimatorController : Component
{
    private const float MaxAnimatorSpid = 4;

    /// <summary>The seconds in which his bones are bent towards the riding skeleton before it takes them over.</summary>
    private const float TweakingTimeout = 0.3f;

    private static readonly ParameterId Steer = "Steer";
    private static readonly ParameterId Direction = "Direction";
    private static readonly ParameterId Speed = "Speed";
    private static readonly ParameterId Revers = "Revers";
    private static readonly ParameterId Enter = "Enter";
    private static readonly ParameterId Sit = "Sit";

    /// <summary>The length of the mounting clip.</summary>
    public float TimeToSit;

    private BikeController bike = null!;
    private Animator? rider;

    public void Init(Animator animator)
    {
        (rider, bike) = (animator, Require<BikeController>());
        bike.InputsLocked = animator.Enabled = true;
        StartRoutine(Mount(animator));
    }

    public void DeInit()
    {
        StopRoutines();
        rider?.Rebind();
        rider?.Enabled = false;
        rider = null;
    }

    protected override void OnFrame()
    {
        if (!rider.Exists())
            return;
        // Moves steering from -1..1 to 0..1, so that straight ahead is 0.5.
        rider.SetFloat(Steer, (bike.SteerInput + 1) / 2);
        rider.SetInt(Direction, (int)bike.MotorInput);
        // Scales to the top speed: half of it gives 2, all of it gives 4.
        rider.SetFloat(Speed, bike.Speed * MaxAnimatorSpid / bike.MaxSpeed);
        rider.SetBool(Revers, bike.Reversing);
    }

    private IEnumerator<Wait> Mount(Animator animator)
    {
        var hub = PlayerInteractionsManager.Instance;
        // Waits before each blend, so the hips are adjusted once a frame, with elapsed starting at
        // 0.
        for (var elapsed = 0f; elapsed < TweakingTimeout; elapsed += Clock.Delta)
        {
            yield return Wait.Frame;
            PlayerInteractionsManager.TweakingSkeleton(elapsed, hub.CharacterHips, hub.DriverHips);
        }
        hub.SwitchSkeletons(true, true);
        animator.SetBool(Enter, true);

        // The inputs stay locked for the length of the clip, so the bicycle cannot be ridden off
        // before the hero sits.
        yield return Wait.Seconds(TimeToSit);
        animator.SetBool(Sit, true);
        bike.InputsLocked = false;
    }
}
