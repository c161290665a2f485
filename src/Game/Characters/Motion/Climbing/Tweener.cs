/*
 * Queues tweens from MoveTo and RotateTo and advances each in OnStep until its time is up, then
 * invokes its callback and drops it.
 */
namespace Brightport.Game.Characters;

/// <summary>Moves or turns objects to a goal over some seconds, in the physics step.</summary>
public sealed partial class Tweener : Component
{
    private readonly List<Tween> tweens = [];
    private readonly List<Tween> finishedTweens = [];

    public delegate void OnFinish();

    public static Tweener Instance
    {
        get
        {
            if (Sole<Tweener>.Current is null)
                Sole<Tweener>.Replace(CameraInstance.CreateInstance<Tweener>(nameof(Tweener)));
            return Sole<Tweener>.Required;
        }
    }

    /// <summary>
    /// The start is read now, not at the first step. An earlier move of the same object is not
    /// cancelled: both write, and the later in the list wins.
    /// </summary>
    public void MoveTo(SceneObject trans, Vector3 targetPos, float time, OnFinish? onFinish = null) =>
        tweens.Add(new TweenPos(trans, time, onFinish, trans.Position, targetPos));

    public void RotateTo(SceneObject trans, Quaternion rot, float time, OnFinish? onFinish = null) =>
        tweens.Add(new TweenRot(trans, time, onFinish, trans.Rotation, rot));

    protected override void OnStart() => Sole<Tweener>.Replace(this);

    protected override void OnStep()
    {
        // A callback may add to the list.
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            tween.Update();
            if (tween.Time > tween.Timeout)
                continue;
            // A tween added here goes to the end of the list and gets its first update in this
            // same pass.
            tween.callback?.Invoke();
            // Removing it inside the loop would shift the next tween past the index.
            finishedTweens.Add(tween);
        }
        foreach (var tween in finishedTweens)
            tweens.Remove(tween);
        finishedTweens.Clear();
    }
}
