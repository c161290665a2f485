/*
 * Adds a card of performance readings to the HUD, in development builds only. Values makes a
 * captioned row with empty labels, and Add hands those labels to one FpsMeter, which sits on the
 * card. The labels are matched to the meter by position, so the order in a caption and the order
 * of the indices below must agree.
 */
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.Ui;
using Brightport.UsefulTools.Performance;

namespace Brightport.Content.Screens;

/// <summary>A development build's frame rate, under the shortcuts at the top right.</summary>
internal static class FrameMeter
{
    private const float Width = 420;
    private const float RowHeight = 30;
    private const float ValueWidth = 64;
    private const float CountWidth = 40;
    /// <summary>
    /// The shortcuts start 108 down and are 72 high, so they end at 180 and this leaves 16 under
    /// them. It has to follow if Hud moves or resizes them.
    /// </summary>
    private const float Top = 196;

    public static void Add(Panel hud)
    {
        if (!App.IsDevelopmentBuild)
            return;
        var card = hud.AddColumn("FrameMeter", spacing: 2)
            .Wide(Width)
            .Padded(new(14, 8))
            .Snug()
            .Backed(Skins.Glass)
            .At(Anchor.TopRight, -Theme.Margin, -Top);
        var now = Values(card, ("Frames a second", "每秒帧数"))[0];
        var slowest = Values(card, ("At the slowest", "最低"))[0];
        var average = Values(card, ("On average", "平均"))[0];
        var minutes = Values(card, ("Minutes", "分钟"))[0];
        var size = Values(card, ("Screen", "屏幕"), 2);
        // Four labels in the order of the caption: index 0 is for 5 frames, index 3 for 20.
        var spikes = Values(card, ("Under 5/10/15/20", "低于 5/10/15/20"), 4);
        card.With(
            new FpsMeter
            {
                FpsCurrentText = now,
                FpsSpikeText = slowest,
                FpsAverageText = average,
                TimePassedText = minutes,
                WidthText = size[0],
                HeightText = size[1],
                SpikesText5 = spikes[0],
                SpikesText10 = spikes[1],
                SpikesText15 = spikes[2],
                SpikesText20 = spikes[3],
            }
        );
    }

    /// <summary>A caption, then as many readings beside it.</summary>
    private static Label[] Values(LineLayout card, Phrase caption, int count = 1)
    {
        var row = card.AddRow(caption.English, spacing: 4).High(RowHeight);
        row.AddNote("Caption", caption).Aligned(Anchor.Left).Growing();
        var readings = new Label[count];
        // More than two readings get the narrower width: four take 4 * 40 = 160, where the full
        // width would take 256 and squeeze the caption.
        for (var index = 0; index < count; index++)
            readings[index] = row.AddNote($"Value{index}", "")
                .Aligned(Anchor.Right)
                .Wide(count > 2 ? CountWidth : ValueWidth);
        return readings;
    }
}
