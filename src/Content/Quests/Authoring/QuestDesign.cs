using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Content.Quests;

/// <summary>A quest as its writer sets it down. <see cref="QuestTree"/> turns it into authoring nodes.</summary>
/// <param name="Name">Its key in saved games: never change it.</param>
public sealed record QuestDesign(string Name, Phrase Title, Vector3 Start)
{
    /// <summary>A story quest starts in front of whoever gives it.</summary>
    public QuestDesign(string name, Phrase title, Speaker giver)
        : this(name, title, giver.MeetingPoint) => Giver = giver;

    public Speaker? Giver { get; }
    public required Line[] Opening { get; init; }
    public required Step[] Steps { get; init; }
    public Line[] Closing { get; init; } = [];
    public required UniversalReward Pay { get; init; }

    /// <summary>The countdown; 0 for none.</summary>
    public float Seconds { get; init; }

    /// <summary>The quest that unlocks a side job.</summary>
    public QuestDesign? After { get; init; }

    public bool IsSideJob => Giver is null;
}
