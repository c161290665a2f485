/*
 * Adds text labels to a component and restyles them through chained calls. The paragraph, note,
 * heading and title methods start from AddText, which makes the label, puts it under the parent
 * and gives it a first box; they then change only what differs. The styling methods alter the
 * label at once and hand it back, so a later call in a chain overrides an earlier one.
 */
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Content.Screens;

/// <summary>Texts. Unless told otherwise, they shrink to stay inside their box.</summary>
public static class Lettering
{
    private const float LineRoom = 1.4f;

    extension(Component parent)
    {
        public Label AddText(string name, Phrase text, float size = Theme.BodySize)
        {
            var label = new Label
            {
                Text = text,
                FontSize = size,
                Color = Theme.Text,
                Fit = TextFit.Shrink,
            };
            // The height leaves 1.4 times the font size for one line, so body text of 32 gets
            // 44.8, rounded up to 45. The width of 400 is a starting value that Wide can replace.
            parent.AddWidget(name, label).Sized(400, MathF.Ceiling(size * LineRoom));
            // A phrase that reads the same in both languages needs no PhraseLabel.
            return text.English == text.Chinese ? label : label.With(new PhraseLabel { Phrase = text });
        }

        /// <summary>Wrapped text that makes its box as high as it needs.</summary>
        public Label AddParagraph(string name, Phrase text, float size = Theme.BodySize) =>
            parent.AddText(name, text, size).Wrapped().Fitted(TextFit.BoxHeight);

        public Label AddNote(string name, Phrase text) =>
            parent.AddText(name, text, Theme.NoteSize).Tinted(Theme.Muted);

        public Label AddHeading(string name, Phrase text) =>
            parent.AddText(name, text, Theme.HeadingSize).Bolded().Shadowed(Theme.Deep).Wide(700);

        public Label AddTitle(string name, Phrase text, float size = Theme.TitleSize) =>
            parent.AddText(name, text, size).Outlined().Wide(1200);
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 alignment) => label.Set(() => label.Alignment = alignment);

        public Label Bolded() => label.Set(() => label.Bold = true);

        public Label Wrapped() => label.Set(() => label.Wraps = true);

        public Label Fitted(TextFit fit) => label.Set(() => label.Fit = fit);

        /// <summary>Makes its box as wide as the text, for use in a row.</summary>
        public Label Snug() => label.Fitted(TextFit.BoxWidth);

        // The offset comes from the font size at this moment: 84 puts the shadow 6 units down. A
        // later change of size does not move it.
        public Label Shadowed(Color shade) =>
            label.Set(() => (label.ShadowColor, label.ShadowOffset) = (shade, new(0, -label.FontSize / 14)));

        /// <summary>Bold and edged, so that it reads over anything.</summary>
        public Label Outlined(Color? edge = null) =>
            label
                .Bolded()
                .Shadowed(edge ?? Theme.Deep)
                .Set(() => (label.OutlineColor, label.OutlineWidth) = (label.ShadowColor, label.FontSize / 14));

        private Label Set(Action change)
        {
            change();
            return label;
        }
    }
}
