/*
 * Measures an empty window's draw, a frame over many objects, and the copying of a template tree.
 * The empty draw comes first, before any objects are made. The items of the idle frame are not
 * removed, so they are still there when the copies are timed.
 */
namespace Brightport.Tools.Benchmarks;

/// <summary>What the engine itself costs, with no game in it.</summary>
public sealed class EngineBenchmark : Benchmark
{
    private const int Objects = 10_000;
    private const int ObjectsPerHook = 10;
    private const int TemplateObjects = 50;

    public override string Name => "engine";

    protected override void Measure()
    {
        MeasureEmptyDraw();
        MeasureIdleFrame();
        MeasureCopy();
    }

    private static void MeasureEmptyDraw()
    {
        using var window = OpenWindow();
        Report("empty_draw_ms", MedianMilliseconds(window.Draw));
    }

    private static void MeasureIdleFrame()
    {
        for (var i = 0; i < Objects; i++)
        {
            var item = SceneObject.Create($"Item {i}");
            // Items 0, 10, 20 and so on get a Spinner: 1,000 of the 10,000.
            if (i % ObjectsPerHook == 0)
                item.Add<Spinner>();
        }
        Report("idle_frame_ms", MedianMilliseconds(() => Loop.RunFrame(FrameLength)));
        Report("idle_alloc_bytes", AllocatedBytes(() => Loop.RunFrame(FrameLength)));
    }

    private static void MeasureCopy()
    {
        var template = SceneObject.Template("Template");
        var last = template;
        // Starts at 1 because the template itself is the first of the 50 objects.
        for (var i = 1; i < TemplateObjects; i++)
        {
            // Every fifth limb hangs from the root and the others from the limb before, so limbs 5
            // to 9 form one chain and 10 starts the next.
            last = (i % 5 == 0 ? template : last).AddChild($"Limb {i}", Vector3.Up);
            last.Add(new Spinner { Neighbours = [template, last] });
        }
        List<SceneObject> copies = [];
        Report(
            "copy_template_us",
            1000
                * MedianMilliseconds(() =>
                {
                    copies.Add(template.Copy());
                    // Only each hundredth call goes on to destroy the copies. Such calls are too
                    // few among the 200 samples to shift the median, which stays the cost of a
                    // copy alone.
                    if (copies.Count < 100)
                        return;
                    copies.ForEach(copy => copy.DestroyNow());
                    copies.Clear();
                    Loop.RunFrame(0);
                })
        );
    }

    private sealed class Spinner : Component
    {
        public float DegreesPerSecond = 90;
        public List<SceneObject> Neighbours = [];

        protected override void OnFrame() => Object.Turn(Vector3.Up * (DegreesPerSecond * Clock.Delta));
    }
}
