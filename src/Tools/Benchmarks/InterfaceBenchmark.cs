/*
 * Times the showcase panel in one open window, first running frames without drawing, then
 * painting, then drawing. The first draw is timed alone and before the repeated ones, since it can
 * happen only once per window. Allocation, batches and unseen glyphs are measured after that.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Tools.Scenarios;

namespace Brightport.Tools.Benchmarks;

/// <summary>What a busy screen costs: the showcase panel, with no world behind it.</summary>
public sealed class InterfaceBenchmark : Benchmark
{
    public override string Name => "interface";

    protected override void Measure()
    {
        using var window = OpenWindow();
        _ = new ShowcasePanel();
        var picture = new InterfacePicture();
        Report("panel_frame_ms", MedianMilliseconds(() => Loop.RunFrame(FrameLength)));
        Report("panel_paint_ms", MedianMilliseconds(() => picture.Paint()));
        Report("panel_first_draw_ms", Milliseconds(window.Draw));
        Report("panel_draw_ms", MedianMilliseconds(window.Draw));
        var draw = window.Draw;
        Report("panel_alloc_bytes", AllocatedBytes(() => Loop.RunFrame(FrameLength, draw)));

        var quads = picture.Paint().Quads.ToArray();
        // A batch ends wherever two neighbouring quads differ in texture, so textures A, A, B, A
        // make 1 + 2 = 3 batches.
        Report("panel_batches", 1 + quads.Zip(quads.Skip(1)).Count(pair => pair.First.Texture != pair.Second.Texture));

        var label = Canvas.All[0].AddText("Unseen", "");
        var character = '一';
        Report("new_glyph_draw_ms", MedianMilliseconds(DrawNewGlyph, samples: 50));

        void DrawNewGlyph()
        {
            // Each sample moves on to the next character, so no sample repeats a glyph that an
            // earlier one has drawn.
            label.Text = $"{character++}";
            window.Draw();
        }
    }
}
