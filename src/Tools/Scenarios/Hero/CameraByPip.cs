using Brightport.Content.City;
using Brightport.Content.Quests;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// Pip stands at her post in Market Square, by the fountain and under the bunting, and the player is often right beside
/// her: walking past her into the ring of her quest, when her dialogue ends, and when he has driven up and got out.
/// With her at his back and the player looking about, the camera shows him: it does not sit in his hair because her
/// head is just under its way back, nor look at him through her.
/// </summary>
public sealed class CameraByPip : QuestScenario
{
    /// <summary>Metres from her in which he stands with her behind him.</summary>
    private const float Beside = 0.8f;

    /// <summary>Metres from her at which he goes round her to a spot on her other side.</summary>
    private const float RoundAbout = 2;

    private const float HeadHeight = 1.6f;

    /// <summary>A frame now and then is a blink; more is the camera losing him.</summary>
    private const float LostShare = 0.03f;

    private static readonly Place Post = CityPlan.Brightport["Market Square"];

    private readonly List<string> failures = [];

    public override string Name => "camera-by-pip";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        RecordDoneBefore(Campaign.BorrowedWheels);
        StartGame();
        EmptyTheStreets();
        PastHerIntoTheRing();
        OutOfACar();
        Expect(failures.Count == 0, $"the hero in view throughout, but {string.Join(" ", failures)}");
    }

    /// <summary>
    /// From the far side of her post he walks past her into the ring, hears her out, and stands there and then beside
    /// her, with her behind him each time.
    /// </summary>
    private void PastHerIntoTheRing()
    {
        var ring = Campaign.BorrowedWheels.Start;
        var way = (ring - Post.Position).Flat.Normalized;
        var from = Post.Position - way * 4 + Vector3.Cross(Vector3.Up, way) * 0.6f;
        PlaceHero(from, way.Yaw);
        LookAlong(way.Yaw, 10);
        Hold(Key.W);
        RunUntil(() => DialogManager.Instance.IsShowing, 8, "her dialogue to start as he walks in");
        Release(Key.W);
        HearOut();
        Watched("as her dialogue ends");
        foreach (var heading in (ReadOnlySpan<float>)[0, 320, 40])
        {
            WalkRoundHerTo(heading);
            LookAlong(heading, 10);
            Watched($"beside her, heading {heading}");
        }
    }

    /// <summary>Walks to the spot beside her that lies that way from her, round her rather than into her, as a player does.</summary>
    private void WalkRoundHerTo(float heading)
    {
        var bearing = (HeroPosition - Post.Position).Flat.Yaw;
        var between = bearing + Scalar.AngleBetween(bearing, heading) / 2;
        WalkTo(Post.Position + Vector2.Facing(between).At(0) * RoundAbout, within: 0.4f);
        WalkTo(Post.Position + Vector2.Facing(heading).At(0) * Beside, within: 0.3f);
    }

    /// <summary>
    /// Walks up to the spot beside her that lies that way from her, from a little way out on that side, as a player does
    /// who means to stand by her: he keeps a berth round someone he passes, so cutting across to the spot would carry him
    /// past it.
    /// </summary>
    private void WalkUpBesideHer(float heading)
    {
        WalkTo(Post.Position + Vector2.Facing(heading).At(0) * RoundAbout, within: 0.4f);
        WalkTo(Post.Position + Vector2.Facing(heading).At(0) * Beside, within: 0.3f);
    }

    /// <summary>Her quest sends him to a car: he drives up to her post in one, gets out, and stands with her behind him.</summary>
    private void OutOfACar()
    {
        // From the square's east side, away from the fountain, towards her.
        var east = Post.Position + Vector3.Right * 8;
        PlaceHero(CityPlan.Brightport.OnGround(east.OnPlan + new Vector2(0, -2.5f)), 0);
        var car = PlaceVehicle(Cars.Taxi, CityPlan.Brightport.OnGround(east.OnPlan), yaw: 270);
        GetInto(car);
        Hold(Key.W);
        Run(0.6f);
        Release(Key.W);
        BrakeToAStop();
        GetOut();
        // The taxi faces west, and he gets out on its south side. The player turns away from it until the hero would
        // walk away from it, and leaves the camera to swing as it needs for room over the roof: turning on after the
        // camera itself, to look squarely across the roof, would press it back into his hair each time it swung clear.
        HeadFor(HeroPosition + Vector2.Facing(180).At(0));
        Watched("with the car he got out of at his back");
        WalkUpBesideHer(0);
        LookAlong(0, 10);
        Watched("out of a car");
    }

    /// <summary>Stands a while, and looks about a little either way, watching every frame.</summary>
    private void Watched(string situation)
    {
        var (watched, lost) = (0, new List<string>());
        void Watch()
        {
            watched++;
            if (WhyHidden() is { } why)
                lost.Add($"{why} at {Clock.Time:0.0} s");
        }
        Run(2, Watch);
        Shot($"{situation.Replace(' ', '-').Replace(",", "")}");
        foreach (var pixels in (ReadOnlySpan<float>)[120, -240, 120])
        {
            for (var i = 0; i < 20; i++)
            {
                Look(new(pixels / 20, 0));
                Watch();
            }
            Run(1, Watch);
        }
        Tell($"{situation}: lost in {lost.Count} of {watched} frames: {string.Join("; ", lost.Distinct().Take(4))}");
        if ((float)lost.Count / watched > LostShare)
            failures.Add(
                $"{situation} he was lost in {lost.Count} of {watched} frames: {string.Join("; ", lost.Take(3))}."
            );
    }

    private static string? WhyHidden()
    {
        var head = HeroPosition + Vector3.Up * HeadHeight;
        return CameraKeepsHero.WhyHidden()
            ?? (
                Probe.Line(Eye.Position, head, LayerMask.Of(Layers.Default), triggers: false) is { } hit
                    ? $"behind {hit.Collider.Object.Name}"
                    : null
            );
    }
}
