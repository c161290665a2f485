using Brightport.Content.City;
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Content.Quests;

public sealed record Line(Speaker Speaker, Phrase Text);

/// <summary>Someone in the story.</summary>
public sealed record Speaker(Phrase Name, Appearance Look)
{
    private const float TalkingDistance = 2.5f;

    /// <summary>Where they stand in the city, and what to call that spot. Others are only heard.</summary>
    public (Place Place, Phrase Address)? Post { get; init; }

    public Vector3 MeetingPoint => Post!.Value.Place.Offset(0, TalkingDistance);

    public Sprite Face =>
        new Portrait(() => NpcTemplates.ModelOf(Look), Yaw: 160, Pitch: 4)
        {
            Subject = Bounds.Around(Vector3.Up * Look.Height * 0.95f, new(0.3f, 0.46f, 0.5f)),
        };

    public Line Says(string english, string chinese) => new(this, (english, chinese));
}
