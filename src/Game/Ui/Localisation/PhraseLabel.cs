namespace Brightport.Game.Ui;

/// <summary>Keeps a label's authored text in the language shown. A text that code has put there since is left alone.</summary>
public sealed class PhraseLabel : Component
{
    public Phrase Phrase;

    protected override void OnEnable()
    {
        Language.Changed += Translate;
        Translate();
    }

    protected override void OnDisable() => Language.Changed -= Translate;

    private void Translate()
    {
        var label = Require<Label>();
        if (label.Text == Phrase.English || label.Text == Phrase.Chinese)
            label.Text = Phrase;
    }
}
