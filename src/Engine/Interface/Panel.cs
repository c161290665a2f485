namespace Brightport.Engine.Interface;

/// <summary>A screen or dialog that makes an entrance whenever it is shown. It runs in real time, so also in a pause.</summary>
public sealed class Panel : Fader
{
    /// <summary>What pops or slides, where that is not the whole panel: a dialog's frame over its backdrop.</summary>
    public Box? Mover;

    public float Seconds = 0.2f;
    public float StartScale = 1;
    public Vector2 StartOffset;

    private float progress;
    private bool isLeaving;
    private Vector2 appliedOffset;

    /// <summary>Switching it on replays the entrance. Switching it off hides nothing: deactivate or dismiss for that.</summary>
    public bool Open
    {
        get;
        set
        {
            if (value && !field && IsRunning)
                Enter();
            field = value;
        }
    }

    public bool IsAtRest => progress == 1 && !isLeaving;

    /// <summary>The second half of a double click must not answer a question twice.</summary>
    internal override bool LetsPointerThrough => isLeaving || base.LetsPointerThrough;

    /// <summary>Plays the entrance backwards, then deactivates the object, unless it is opened again meanwhile.</summary>
    public void Dismiss() => (isLeaving, Open) = (IsRunning, false);

    protected internal override void OnEnable() => Enter();

    protected internal override void OnDisable() => Move(1);

    protected internal override void OnFrame()
    {
        if (IsAtRest)
            return;
        // The frame in which a screen first appears can be long, and must not swallow the entrance.
        var seconds = MathF.Min(Clock.RealDelta, 0.05f);
        Show(Scalar.Towards(progress, isLeaving ? 0 : 1, Seconds > 0 ? seconds / Seconds : 1));
        if (isLeaving && progress == 0)
            Object.SetActive(false);
    }

    private void Enter()
    {
        isLeaving = false;
        Show(0);
    }

    private void Show(float amount)
    {
        progress = amount;
        Opacity = 1 - MathF.Pow(1 - progress, 3);
        Move(Opacity);
    }

    private void Move(float arrived)
    {
        if ((Mover ?? Get<Box>()) is not { } box)
            return;
        if (StartScale != 1)
            box.Object.LocalScale = new(float.Lerp(StartScale, 1, arrived));
        var offset = StartOffset * (1 - arrived);
        box.Offset += offset - appliedOffset;
        appliedOffset = offset;
    }
}
