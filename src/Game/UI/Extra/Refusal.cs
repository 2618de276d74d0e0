using com.corvane.modules.audio;

/// <summary>How the interface says no: a toast, a buzz, and a shake of whatever is in the way.</summary>
public static class Refusal
{
    public static void Show(string message, SceneObject culprit)
    {
        UIManager.Extra.ShowToast(message);
        AudioController.Instance.PlaySound("UI/deny");

        // A shake that starts in the middle of another would come to rest askew.
        culprit.KillTweens();
        culprit.LocalRotation = 0;
        culprit.ShakeRotation(degrees: 5, seconds: 0.35f, vibrato: 20, randomness: 0);
    }
}
