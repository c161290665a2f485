namespace Brightport.Game.Ui;

/// <summary>A text or picture of its own for the language that the scenes are not authored in.</summary>
public sealed class ItemTransalte : Component
{
    public string Transstr = "";
    public Sprite? Trancsprite;

    protected override void OnStart()
    {
        if (!LanguageManager.IsTranslating)
            return;
        if (Get<Label>() is { } label)
            (label.Font, label.Text) = (LanguageManager.Instance.Font ?? label.Font, Transstr);
        if (Trancsprite is not null)
            Get<Image>()?.Sprite = Trancsprite;
    }
}
