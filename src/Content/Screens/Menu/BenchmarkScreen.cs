/*
 * Builds the views that a PerformanceDetecting object works with: a progress card, and a result
 * dialog that starts hidden. The helpers return nothing; they store the text, bar, memory note and
 * result panel in the benchmark's own members, so Build must run before the benchmark uses them.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.UsefulTools.Performance;

namespace Brightport.Content.Screens;

/// <summary>The progress of the benchmark, and the word that a weak machine gets afterwards.</summary>
public static class BenchmarkScreen
{
    public static void Build(Scene scene, PerformanceDetecting benchmark)
    {
        var canvas = scene.Add("UI").AsCanvas();
        canvas.AddLogo().At(Anchor.Top, 0, -50);
        AddProgress(canvas, benchmark);
        AddResult(canvas, benchmark);
    }

    private static void AddProgress(Canvas canvas, PerformanceDetecting benchmark)
    {
        var card = canvas
            .AddColumn("Progress", spacing: 12)
            .Wide(1040)
            .Padded(new(40, 26))
            .Snug()
            .Backed(Skins.Glass)
            .At(Anchor.Bottom, 0, 48);
        var headline = card.AddRow("Headline").High(56);
        headline
            .AddText("Caption", ("Finding the best settings for this computer", "正在为这台电脑选择最佳设置"))
            .Bolded()
            .Aligned(Anchor.Left)
            .Growing();
        benchmark.ProgressText = headline
            .AddHeading("Percent", "0%")
            .Tinted(Theme.Highlight)
            .Aligned(Anchor.Right)
            .Wide(150);
        benchmark.ProgressBar = card.AddBar("Bar", Theme.Highlight, 0);

        // The first note grows and so pushes the memory reading to the right. Caption, number and
        // unit are separate notes, so the benchmark gets only the number to write and the
        // translated caption stays untouched.
        var footer = card.AddRow("Footer", spacing: 8).High(36);
        footer.AddNote("Note", ("This happens only once.", "此检测只进行一次。")).Aligned(Anchor.Left).Growing();
        footer.AddNote("MemoryCaption", ("Memory:", "内存：")).Snug();
        benchmark.Test = footer.AddNote("Memory", "").Snug();
        footer.AddNote("Unit", "MB").Snug();
    }

    private static void AddResult(Canvas canvas, PerformanceDetecting benchmark)
    {
        var result = canvas.AddDialog("Result", ("A slow computer", "设备性能较低"), width: 960);
        result.Body.AddIcon(Icons.Warning, 96).Tinted(Theme.Highlight);
        result.Body.AddParagraph(
            "Message",
            (
                "Brightport may not run smoothly here, so the lowest quality has been chosen. If it still stutters, try a lower resolution in the settings.",
                "游戏在这台电脑上可能不够流畅，已为你选择最低画质。在设置中降低分辨率可以进一步改善。"
            )
        );
        var answers = result.Body.AddAnswers();
        // The buttons only call the benchmark, which decides what follows. The main menu's button
        // is wired to PlayBonusGame, whatever that name suggests.
        answers
            .AddButton("MainMenu", ("Main menu", "主菜单"), icon: Icons.Home)
            .OnKey(Key.N)
            .Does(benchmark.PlayBonusGame);
        answers
            .AddButton("PlayAnyway", ("Play anyway", "继续游戏"), Tone.Good, Icons.Play)
            .OnKey(Key.Y)
            .Does(benchmark.PlayAnyway);
        // The dialog is complete before it is hidden, and the benchmark keeps its scene object
        // rather than the panel.
        benchmark.ResultPanel = result.Panel.With(new PerformanceResultsShower()).Hidden().Object;
    }
}
