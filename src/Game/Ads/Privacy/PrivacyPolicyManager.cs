namespace Brightport.Game.Ads;

/// <summary>The first scene's gate: it asks for consent once, and from then on passes straight to the menu.</summary>
public sealed class PrivacyPolicyManager : Component
{
    public const string PrivacyPolicyAcceptedKey = "PrivacyPolicyAcceptedKey";

    /// <summary>The first version of the phone's system that can send an app behind others.</summary>
    private const int TaskToBackSince = 26;

    public string MainSceneName = nameof(Constants.Scenes.Menu);
    public string PolicyLink = "";

    public static bool IsAccepted => PrivacyPolicyPrefs.GetBool(PrivacyPolicyAcceptedKey);

    public void AcceptButtonClicked()
    {
        PrivacyPolicyPrefs.SetBool(PrivacyPolicyAcceptedKey, true);
        LoadMainScene();
    }

    public void ShowPrivatePolicyClicked() => Publisher.OpenPage(PolicyLink);

    public void CloseButtonClicked()
    {
        if (Publisher.Current is { SDK_INT: >= TaskToBackSince } platform)
            platform.MoveTaskToBack();
        else
            App.Quit();
    }

    public void LoadMainScene() => Stage.Load(MainSceneName);

    protected override void OnCreate()
    {
        if (IsAccepted)
            LoadMainScene();
    }

    /// <summary>Plain preferences, apart from the profile.</summary>
    public static class PrivacyPolicyPrefs
    {
        public static bool GetBool(string key) => Preferences.GetInt(key) == 1;

        public static void SetBool(string key, bool state)
        {
            Preferences.SetInt(key, state ? 1 : 0);
            Preferences.Save();
        }
    }
}
