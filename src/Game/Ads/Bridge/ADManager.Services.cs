namespace Brightport.Game.Ads;

public sealed partial class ADManager
{
    private Action? evgcsuccb;
    private Action? exitcb;

    public void onEvent(string str) => Call("onEvent", str);

    public void androidToast(string str) => Call("androidToast", str);

    /// <summary>Opens the privacy policy.</summary>
    public void yizc() => Call("yszc");

    /// <summary>Opens the publisher's other games.</summary>
    public void more() => Call("more");

    /// <summary>Shows the age notice.</summary>
    public void showslts(int age, string? content) => Call("slts", age, content);

    public void enterZarnGameCenter(Action succcb)
    {
        evgcsuccb = succcb;
        Call("enterZarnGameCenter");
    }

    public void enterZarnGameCenterSucccess() => Take(ref evgcsuccb)?.Invoke();

    /// <summary>Sets what runs when the publisher's side confirms <see cref="exitGame"/>.</summary>
    public void reigstExitCb(Action ecb) => exitcb = ecb;

    public void exitGame() => Call("exitGame");

    public void ostraExitGame() => Take(ref exitcb)?.Invoke();
}
