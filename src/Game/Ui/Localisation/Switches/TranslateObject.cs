namespace Brightport.Game.Ui;

/// <summary>Translates its object and all below it at the start.</summary>
public sealed class TranslateObject : Component
{
    protected override void OnStart() => LanguageManager.Instance.ChangeTextPart(Object);
}
