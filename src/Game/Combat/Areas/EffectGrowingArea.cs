namespace Brightport.Game.Combat;

/// <summary>An area whose sphere widens or shrinks while it is active.</summary>
public class EffectGrowingArea : EffectArea
{
    public float MinRadius = 1;
    public float MaxRadius = 1;
    public float GrowPerSecond;
    public bool StartFromMin = true;

    private float currRadius;

    private float DefaultRadius => StartFromMin ? MinRadius : MaxRadius;

    /// <summary>The radius is set first, so that a reused area does not gather with the size it had grown to.</summary>
    public override void Activate()
    {
        SetAreaRadius(currRadius = DefaultRadius);
        base.Activate();
    }

    public void SetAreaRadius(float radius) => (TriggerCollider as SphereCollider)?.Radius = radius;

    public void AutoChangeSize()
    {
        if (GrowPerSecond != 0 && currRadius >= MinRadius && currRadius <= MaxRadius)
            SetAreaRadius(currRadius += GrowPerSecond * Clock.StepLength);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetAreaRadius(currRadius = DefaultRadius);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (IsActive)
            AutoChangeSize();
    }
}
