/*
 * Hands its level to QualityManager.ChangeQuality and, of its two objects, shows the one that
 * tells whether the stored level maps to it.
 */
namespace Brightport.Game.Core;

/// <summary>Chooses one quality level, and shows whether it is the stored one.</summary>
public sealed class QualityButton : Component
{
    public bool ApplyNow;
    public QualityLvls QualityLvl;
    public SceneObject OnStateObject = null!;
    public SceneObject OffStateObject = null!;

    public void SetQualityLvl() => QualityManager.ChangeQuality(QualityLvl, ApplyNow);

    public void UpdateButtonState()
    {
        var isChosen = QualityManager.QualityLvl == QualityLvl;
        OnStateObject.SetActive(isChosen);
        OffStateObject.SetActive(!isChosen);
    }

    /// <summary>
    /// UpdateQuality is static, so the handler stays attached until OnDestroy removes it; OnEnable
    /// reads the level again as well.
    /// </summary>
    protected override void OnCreate() => QualityManager.UpdateQuality += UpdateButtonState;

    protected override void OnEnable() => UpdateButtonState();

    protected override void OnDestroy() => QualityManager.UpdateQuality -= UpdateButtonState;
}
