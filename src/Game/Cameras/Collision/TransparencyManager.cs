namespace Brightport.Game.Cameras;

/// <summary>Fades the see-through objects that stand in the line of sight, for as long as they are reported.</summary>
public sealed class TransparencyManager : Component
{
    private const float FadeoutTimerMax = 0.1f;
    private const float Restored = 0.005f;

    public float TransparencyMax = 0.5f;
    public float TransparencyFadeOut = 0.2f;
    public float TransparencyFadeIn = 0.1f;

    // By material, since objects that share one fade together.
    private readonly Dictionary<Material, TransObject> objects = [];

    public static TransparencyManager Instance =>
        CameraInstance.CreateInstance<TransparencyManager>("TransparencyManager");

    public void UpdateObject(SceneObject obj)
    {
        if (obj.Get<MeshView>()?.Material is not { } material)
            return;
        if (!objects.TryGetValue(material, out var faded))
            objects[material] = faded = new(material.Color.A);
        faded.FadeoutTimer = 0;
    }

    protected override void OnFrame()
    {
        foreach (var (material, faded) in objects)
        {
            faded.FadeoutTimer += Clock.Delta;
            var inTheWay = faded.FadeoutTimer <= FadeoutTimerMax;
            var (goal, seconds) = inTheWay
                ? (TransparencyMax, TransparencyFadeIn)
                : (faded.OriginalAlpha, TransparencyFadeOut);
            ref var fadeVelocity = ref faded.FadeVelocity;
            var alpha = Damping.Follow(material.Color.A, goal, ref fadeVelocity, seconds, Clock.Delta);
            if (!inTheWay && MathF.Abs(alpha - goal) < Restored && objects.Remove(material))
                alpha = goal;
            material.Color = material.Color with { A = alpha };
        }
    }

    protected override void OnDisable()
    {
        foreach (var (material, faded) in objects)
            material.Color = material.Color with { A = faded.OriginalAlpha };
        objects.Clear();
    }

    private sealed class TransObject(float originalAlpha)
    {
        public readonly float OriginalAlpha = originalAlpha;
        public float FadeoutTimer;

        // Its own: were the smoothing shared, each fade would jerk the others that run with it.
        public float FadeVelocity;
    }
}
