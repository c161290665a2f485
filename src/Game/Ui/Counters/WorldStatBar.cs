/*
 * Scales a bar to the stat's share of its maximum and turns it to the camera. UpdateDisplayValue
 * decides whether the bar shows and, if so, sets its width and text; OnAfterFrame keeps it turned
 * while it shows. The last visibility and percentage are remembered, so the parts and the text are
 * touched only on a change.
 */
namespace Brightport.Game.Ui;

/// <summary>A bar over a character's head, shown while the stat is neither full nor spent.</summary>
public sealed class WorldStatBar : CharacterStatDisplay
{
    private const string ofHundredString = "/100";

    /// <summary>With none, the main camera.</summary>
    public SceneObject? CamTrf;
    public SceneObject SpriteFrontTrf = null!;
    public TextView? Text;

    /// <summary>The parts of the bar. With none listed, all its children.</summary>
    public SceneObject[] Children = [];

    /// <summary>
    /// Null until the first call, so that either state is applied then.
    /// </summary>
    private bool? isSetActive;
    private int shownPercent = -1;

    public override void UpdateDisplayValue()
    {
        // This also guards the division below: Max is above zero whenever the bar shows.
        var isShown = Current > 0 && Current < Max;
        SetStatBarActive(isShown);
        if (!isShown)
            return;
        var percentage = Current / Max;
        SpriteFrontTrf.LocalScale = SpriteFrontTrf.LocalScale with { X = percentage };
        // With 1 of 8 the share is 0.125, and 12.5 becomes 13; rounding to even would give 12.
        ShowPercent((int)MathF.Round(percentage * 100, MidpointRounding.AwayFromZero));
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

    private void ShowPercent(int percent)
    {
        if (percent == shownPercent)
            return;
        shownPercent = percent;
        Text ??= Object.GetBelow<TextView>(includeInactive: true);
        Text?.Text = percent + ofHundredString;
    }

    private void FaceTheCamera()
    {
        if ((CamTrf.OrNull() ?? Camera.Main?.Object) is { } camera)
            Object.Rotation = camera.Rotation;
    }
}
