namespace Brightport.Game.Cameras;

/// <summary>Ties a camera to a holder, which shakes from the start. Not for the game's own camera.</summary>
public sealed class CameraHolder : Component
{
    private const float OpeningSeconds = 15;
    private const float OpeningMagnitude = 2;

    public SceneObject HolderTransform = null!;
    public SceneObject CameraTransform = null!;

    private int shakes;
    private Vector3 rest;

    public void Shake(float durationSeconds, float magnitude) => StartRoutine(Shaking(durationSeconds, magnitude));

    protected override void OnStart() => Shake(OpeningSeconds, OpeningMagnitude);

    protected override void OnFrame()
    {
        CameraTransform.Position = HolderTransform.Position;
        Object.Rotation = CameraTransform.Rotation;
    }

    private IEnumerator<Wait> Shaking(float seconds, float magnitude)
    {
        // A shake that joins another must not take a shaken position for the rest.
        if (shakes++ == 0)
            rest = HolderTransform.LocalPosition;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            HolderTransform.LocalPosition = new(
                Dice.Range(-magnitude, magnitude),
                Dice.Range(-magnitude, magnitude),
                rest.Z
            );
            yield return Wait.Frame;
        }
        shakes--;
        HolderTransform.LocalPosition = rest;
    }
}
