namespace Brightport.Game.Characters;

// The screen runs on frames and real time, so that it goes on behind the offer that pauses the game.
public sealed partial class PlayerDieManager
{
    public UILinks Links = null!;
    public float BlackScreenLevel = 1;

    /// <summary>Opacity per frame.</summary>
    public float FadeSpeed = 0.1f;

    public Phrase DeadMessage;

    /// <summary>Seconds per character.</summary>
    public float TextTypingDelay = 0.2f;

    /// <summary>The seconds that the whole message stays.</summary>
    public float WaitingTime = 1;

    private void ClearScreen() => (Links.BlackScreen.Color, Links.DeadMessageText.Text) = (Color.Clear, "");

    private IEnumerator<Wait> FadeTo(float opacity, float perFrame)
    {
        while (Links.BlackScreen.Color.A != opacity)
        {
            Links.BlackScreen.Color.A = Scalar.Towards(Links.BlackScreen.Color.A, opacity, perFrame);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> TypeMessage()
    {
        foreach (var character in DeadMessage.ToString())
        {
            Links.DeadMessageText.Text += character;
            yield return Wait.RealSeconds(TextTypingDelay);
        }
        yield return Wait.RealSeconds(WaitingTime);
    }

    private IEnumerator<Wait> EraseMessage()
    {
        while (Links.DeadMessageText.Text.Length > 0)
        {
            Links.DeadMessageText.Text = Links.DeadMessageText.Text[..^1];
            yield return Wait.RealSeconds(TextTypingDelay / 2);
        }
    }

    /// <param name="CauseText">Says at once what knocked him out, and stays with the dead panel.</param>
    public sealed record UILinks(
        MenuPanelManager MenuManager,
        Panel DeadPanel,
        Image BlackScreen,
        Label DeadMessageText,
        Label? CauseText = null
    );
}
