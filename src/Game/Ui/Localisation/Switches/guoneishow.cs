namespace Brightport.Game.Ui;

/// <summary>Its object shows in Chinese only.</summary>
public sealed class guoneishow : Component
{
    protected override void OnStart() => Object.SetActive(Language.IsChinese);
}
