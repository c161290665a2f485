namespace Brightport.Game.Ui;

/// <summary>Translates its object and all below it when asked.</summary>
public sealed class TranslateObject_enable : Component
{
    public void Changetext()
    {
        Log.Info(Require<Label>().Text);
        LanguageManager.Instance.ChangeTextPart(Object);
    }
}
