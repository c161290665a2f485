namespace Brightport.Game.Characters;

/// <summary>Moves or turns objects to a goal over some seconds, in the physics step.</summary>
public sealed class Tweener : Component
{
    private readonly List<Tween> tweens = [];

    public static Tweener Instance
    {
        get
        {
            if (Sole<Tweener>.Current is null)
                Sole<Tweener>.Replace(CameraInstance.CreateInstance<Tweener>(nameof(Tweener)));
            return Sole<Tweener>.Required;
        }
    }

    public void MoveTo(SceneObject trans, Vector3 targetPos, float time, Action? onFinish = null)
    {
        var start = trans.Position;
        tweens.Add(new(trans, time, progress => trans.Position = Vector3.Blend(start, targetPos, progress), onFinish));
    }

    public void RotateTo(SceneObject trans, Quaternion rot, float time, Action? onFinish = null)
    {
        var start = trans.Rotation;
        tweens.Add(new(trans, time, progress => trans.Rotation = Quaternion.Blend(start, rot, progress), onFinish));
    }

    protected override void OnStart() => Sole<Tweener>.Replace(this);

    protected override void OnStep()
    {
        // A callback may add to the list.
        for (var i = 0; i < tweens.Count; i++)
            tweens[i].Update();
        tweens.RemoveAll(static tween => tween.IsOver);
    }

    private sealed class Tween(SceneObject subject, float seconds, Action<float> pose, Action? onFinish)
    {
        private float elapsed;

        public bool IsOver => elapsed >= seconds;

        public void Update()
        {
            elapsed += Clock.Delta;
            if (subject.Exists())
                pose(IsOver ? 1 : elapsed / seconds);
            if (IsOver)
                onFinish?.Invoke();
        }
    }
}
