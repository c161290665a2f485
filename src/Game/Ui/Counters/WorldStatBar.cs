namespace Brightport.Game.Ui;

/// <summary>A bar over a character's head, shown while the stat is neither full nor spent.</summary>
/// <remarks>It reads in the stat's own units, "340/400", since foes differ in health.</remarks>
public sealed class WorldStatBar : CharacterStatDisplay
{
    /// <summary>With none, the main camera.</summary>
    public SceneObject? CamTrf;
    public SceneObject SpriteFrontTrf = null!;
    public TextView? Text;

    /// <summary>The parts of the bar. With none listed, all its children.</summary>
    public SceneObject[] Children = [];

    private bool? isSetActive;
    private int shownCurrent = -1;
    private int shownMax = -1;

    public override void UpdateDisplayValue()
    {
        var isShown = Current > 0 && Current < Max;
        SetStatBarActive(isShown);
        if (!isShown)
            return;
        var percentage = Current / Max;
        SpriteFrontTrf.LocalScale = SpriteFrontTrf.LocalScale with { X = percentage };
        ShowReading();
        FaceTheCamera();
    }

    public override void OnChanged(float amount) { }

    public void SetStatBarActive(bool active)
    {
        if (active == isSetActive)
            return;
        isSetActive = active;
        if (Children.Length == 0)
            Children = Object.Children.ToArray();
        foreach (var part in Children)
            part.SetActive(active);
    }

    protected override void OnStart() => UpdateDisplayValue();

    protected override void OnAfterFrame()
    {
        if (isSetActive == true)
            FaceTheCamera();
    }

    /// <summary>Rounded up, so that someone still standing never reads 0.</summary>
    private void ShowReading()
    {
        var (current, max) = ((int)MathF.Ceiling(Current), (int)MathF.Ceiling(Max));
        if (current == shownCurrent && max == shownMax)
            return;
        (shownCurrent, shownMax) = (current, max);
        Text ??= Object.GetBelow<TextView>(includeInactive: true);
        Text?.Text = $"{current}/{max}";
    }

    private void FaceTheCamera()
    {
        if ((CamTrf.OrNull() ?? Camera.Main?.Object) is { } camera)
            Object.Rotation = camera.Rotation;
    }
}
