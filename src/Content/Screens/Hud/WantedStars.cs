/*
 * Builds a row of five stars from three layers of equal width: a dark base, a pale slider and a
 * gold slider drawn over it. CurrentRelationsView holds both sliders, and its UpdateValues runs
 * when the factions' relation change event is raised.
 */
using Brightport.Engine.Interface;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Ui;
using SkiaSharp;

namespace Brightport.Content.Screens;

/// <summary>The police's interest in the hero, at the top of the screen. The star that is building up is paler.</summary>
internal static class WantedStars
{
    private const int Count = 5;
    private const float Side = 56;
    private const float FadeSeconds = 0.3f;

    public static void Add(Panel hud, FactionsManager factions)
    {
        var row = hud.AddImage("Wanted", RowOf(Icons.Star))
            .Tinted(Theme.Deep with { A = 0.6f })
            .Sized(Count * Side, Side)
            .At(Anchor.Top, 0, -24);
        var view = new CurrentRelationsView
        {
            RelationSubSlider = AddLayer(row, "Rising", Icons.Star, Color.White with { A = 0.7f }),
            RelationSlider = AddLayer(row, "Reached", Icons.GoldStar, Color.White),
            m_RelationManager = factions.RelationManager,
        };
        row.FadeTo(0);
        // The row starts clear, fades in over 0.3 seconds when the pale slider rises above zero
        // and fades out at zero. The gold slider has no such handler, so it can't reveal the row
        // by itself.
        view.RelationSubSlider.Changed += stars => row.FadeTo(stars > 0 ? 1 : 0, FadeSeconds);
        row.With(view)
            .With(new GameEventListener { Event = factions.RelationChangeEvent!, Response = view.UpdateValues });
    }

    private static Slider AddLayer(Image row, string name, Sprite star, Color tint)
    {
        var stars = row.AddImage(name, RowOf(star)).Tinted(tint).Filling();
        return stars.Object.Add(new Slider { Interactable = false, Fill = stars });
    }

    private static Sprite RowOf(Sprite star) =>
        new(
            Count * Side,
            Side,
            canvas =>
            {
                // Star i starts at i * 56, so the third is at 112 and the row is 280 wide.
                for (var i = 0; i < Count; i++)
                    star.DrawOn(canvas, SKRect.Create(i * Side, 0, Side, Side));
            }
        );
}
