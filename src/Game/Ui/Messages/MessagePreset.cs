/*
 * Pairs each message type with a wording and a colour. The message feed calls Of for every enum
 * value while it is constructed, then fills {0} from its own tables as messages are registered.
 */
namespace Brightport.Game.Ui;

/// <summary>How a kind of message is worded and coloured.</summary>
public readonly record struct MessagePreset(Phrase Format, Color Color)
{
    /// <summary>
    /// A type without an arm throws, so a new MessageType member needs one here, or constructing
    /// the feed fails even if that message is never sent. HealthPack with "25" reads "+25 HP" in
    /// English; NegativeMoney with "50" reads "50 N" in red, so any minus sign has to come in the
    /// caller's string.
    /// </summary>
    public static MessagePreset Of(MessageType type) =>
        type switch
        {
            MessageType.Money => new("{0} N", new(0.8f, 1, 0.8f)),
            MessageType.HealthPack => new(("+{0} HP", "+{0} 生命"), new(1, 0.8f, 0.8f)),
            MessageType.Item => new("{0}", new(0.7f, 0.4f, 0.7f)),
            MessageType.Bullets => new(("{0} ammunition", "{0} 弹药"), new(0.8f, 0.8f, 0.8f)),
            MessageType.QuestItem => new("{0}", new(0.8f, 0.8f, 1)),
            MessageType.QuestStart => new(("'{0}' started.", "'{0}' 出发."), new(1, 1, 0.8f)),
            MessageType.QuestFinished => new(("'{0}' completed!", "'{0}' 完成!"), new(1, 1, 0.8f)),
            MessageType.QuestFailed => new(("'{0}' failed!", "'{0}' 失败!"), Color.Red),
            MessageType.SitInCar => new("{0}", new(1, 0.8f, 0.1f)),
            MessageType.AddQuestTime => new(("+{0} seconds", "+{0} 秒"), new(1, 0.5f, 0.5f)),
            MessageType.RadioName => new("{0}", new(0, 0.5f, 1)),
            MessageType.Enegry => new(("+{0} energy", "+{0} 能量"), new(1, 0.5f, 1)),
            MessageType.Experience => new(("+{0} experience", "+{0} 经验"), new(0, 0.8f, 0)),
            MessageType.Gems => new(("+{0} Gems", "+{0} 宝石"), Color.White),
            MessageType.Collect => new("+{0}", Color.White),
            MessageType.NegativeMoney => new("{0} N", Color.Red),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
