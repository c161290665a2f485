using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Game.Ads;

/// <summary>
/// The play mark of a control that asks for a rewarded video, looked at each time the control is shown. Where no
/// video can be shown, the mark is put away and the text takes its room; a wording, where one is given, says what
/// the request comes to.
/// </summary>
public sealed class VideoMark : Component
{
    public SceneObject? Mark;

    /// <summary>The text beside the mark, and its margins with the mark and without it.</summary>
    public Label? Text;
    public Edges TextRoom;
    public Edges TextRoomAlone;

    /// <summary>What the text says when a video is shown, when there is none, and when one is granted without.</summary>
    public Phrase? Shown;
    public Phrase? None;
    public Phrase? GrantedWithout;

    protected override void OnEnable()
    {
        if (Sole<ADManager>.Current is not { } adverts)
            return;
        var outlook = adverts.Videos;
        var marked = outlook == VideoOutlook.Shown;
        Mark?.SetActive(marked);
        if (Text is null)
            return;
        if (Mark is not null)
            Text.Require<Box>().Stretch(marked ? TextRoom : TextRoomAlone);
        var wording = outlook switch
        {
            VideoOutlook.Shown => Shown,
            VideoOutlook.None => None,
            _ => GrantedWithout,
        };
        if (wording is not { } phrase)
            return;
        Text.Text = phrase;
        if (Text.Get<PhraseLabel>() is { } translated)
            translated.Phrase = phrase;
    }
}
