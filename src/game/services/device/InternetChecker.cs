namespace Marrowvale.Services;

/// <summary>Puts up the no-internet popup when the game starts or comes back to the front without a connection.</summary>
public sealed class InternetChecker : SingletonBehaviour<InternetChecker>
{
    public required SceneObject noInternetPopup;

    public static void Build(UiRect overlay)
    {
        var prompt = Prompt.Build(overlay.Child("NoInternet", At.Fill()), "No Internet!", "ui/prompts#offline");
        prompt.Message.Term = "Internet.Message";
        prompt.Root.Add(new InternetPopUp { retryButton = prompt.OnlyButton("Internet.Retry") });
        overlay.Add(new InternetChecker { noInternetPopup = prompt.Root });
    }

    protected override void OnFirstFrame() => Check();

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            Check();
    }

    private void Check()
    {
        if (API.HasTurnOffInternet())
            noInternetPopup.SetActive(true);
    }
}
