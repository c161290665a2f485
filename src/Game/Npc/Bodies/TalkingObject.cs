/*
 * Plays a random clip of the requested kind and then keeps the voice quiet for a time that depends
 * on the length of that clip.
 */
namespace Brightport.Game.Npc;

public enum PhraseType
{
    Greeting,
    Alarm,
    RunOut,
    Attack,
}

/// <summary>A person's voice, through the sound source on its object.</summary>
public sealed class TalkingObject : Component
{
    /// <summary>The silence after a phrase begins, in lengths of it.</summary>
    private const float SuccessfulPhraseCooldownCounter = 2;

    public Phrase[] Phrases = [];

    private float nextAvaibleTalkTime;

    public bool IsGreetingAvaible =>
        Object.GetAbove<BaseNPC>()?.CurrentControllerType == BaseNPC.NPCControllerType.Simple;

    public void TalkPhraseOfType(PhraseType type)
    {
        if (Clock.Time < nextAvaibleTalkTime || PhraseOf(type) is not { Clips.Length: > 0 } phrase)
            return;
        var clip = Dice.Pick(phrase.Clips);
        var speaks = Dice.Chance(phrase.ChanceToProc);
        if (speaks)
            Require<SoundSource>().PlayOnce(clip);
        // A phrase that loses its roll also costs time, or frequent requests would soon beat the
        // odds. A clip of length 3 blocks the voice for 6 when spoken and for 3 when not.
        nextAvaibleTalkTime = Clock.Time + clip.Length * (speaks ? SuccessfulPhraseCooldownCounter : 1);
    }

    private Phrase? PhraseOf(PhraseType type) => Array.Find(Phrases, phrase => phrase.Type == type);

    public sealed record Phrase(PhraseType Type, SoundClip[] Clips, float ChanceToProc = 1) : IShared;
}
