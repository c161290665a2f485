/*
 * Watches a body's fall speed and takes a canopy through opening, open and closing. OnFrame starts
 * the Open or Close routine, which resizes the model over time; isInAction holds OnFrame back
 * until the routine ends. The body's own drag is saved when the canopy is fully open and put back
 * as closing begins.
 */
namespace Brightport.Game.World;

/// <summary>Opens a canopy over a body that falls fast, and folds it when the body has landed.</summary>
public sealed class Parachute : Component
{
    public Body RigidBody = null!;
    public SceneObject Model = null!;
    public SoundSource OpeningAudioSource = null!;
    public SoundSource ClosingAudioSource = null!;
    public float OpeneingDuration = 0.5f;
    public float StartScale;
    public float EndScale = 1;
    public float EndDrag = 4;
    public float OpenParachuteDownVelocityThreshold = 5;
    public float CloseParachuteDownVelocityThreshold = 0.1f;

    /// <summary>Metres a second, added forwards in each frame under the open canopy.</summary>
    public float ForwardSpeed = 0.1f;

    private float startDrag;
    private bool isInAction;

    public bool IsOpened { get; private set; }

    protected override void OnFrame()
    {
        if (isInAction || Clock.Delta == 0)
            return;
        // Positive when falling: a vertical velocity of -6 gives 6, which passes the default
        // opening threshold of 5.
        var fallSpeed = -RigidBody.Velocity.Y;
        if (!IsOpened && fallSpeed > OpenParachuteDownVelocityThreshold)
            StartRoutine(Open());
        else if (IsOpened && fallSpeed < CloseParachuteDownVelocityThreshold)
            StartRoutine(Close());
        else if (IsOpened)
            RigidBody.AddLocalForce(Vector3.Forward * ForwardSpeed, ForceKind.VelocityChange);
    }

    protected override void OnDisable()
    {
        // Stopped routines never reach their last lines, so the drag, the model and the flags are
        // put back here.
        StopRoutines();
        LetGo();
        PackAway();
    }

    private IEnumerator<Wait> Open()
    {
        isInAction = true;
        OpeningAudioSource.Play();
        Model.SetActive(true);
        yield return Wait.For(StartRoutine(Resize(StartScale, EndScale)));
        (startDrag, RigidBody.Drag, IsOpened, isInAction) = (RigidBody.Drag, EndDrag, true, false);
    }

    private IEnumerator<Wait> Close()
    {
        isInAction = true;
        LetGo();
        yield return Wait.For(StartRoutine(Resize(EndScale, StartScale)));
        PackAway();
    }

    private IEnumerator<Wait> Resize(float from, float to)
    {
        // The loop ends before the share reaches 1, so the exact end size is set after it; a zero
        // duration skips the loop and its division.
        for (var start = Clock.Time; Clock.Time < start + OpeneingDuration; )
        {
            Model.LocalScale = new Vector3(Scalar.Blend(from, to, (Clock.Time - start) / OpeneingDuration));
            yield return Wait.Frame;
        }
        Model.LocalScale = new Vector3(to);
    }

    private void LetGo()
    {
        ClosingAudioSource.Play();
        // The saved drag is valid only once Open has finished, so closing before that must leave
        // the body's drag alone.
        if (IsOpened)
            RigidBody.Drag = startDrag;
    }

    private void PackAway()
    {
        Model.LocalScale = new Vector3(StartScale);
        Model.SetActive(false);
        IsOpened = isInAction = false;
    }
}
